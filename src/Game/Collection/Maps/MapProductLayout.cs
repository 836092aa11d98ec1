namespace LanternRoad.Collection;

/// <summary>An item that a chapter gives.</summary>
public sealed class MapProductLayout : BaseLayout
{
    public void SetUI(int id)
    {
        ActiveUI(true);
        if (TableManager.Item.Find(id) is not { } item)
            return;

        icon.Sprite = Sprites.Get(item.Icon);
        lvText.Text = GameUtil.GetDes(item.Name);
    }

    protected override Node Build() =>
        Kit.Column(Kit.Tile(out icon, 80), Kit.Paragraph(out lvText).Font(Theme.CaptionSize)).Gap(2);
}

/// <summary>An empty slot on the map.</summary>
public sealed class MapItemLayout : BaseLayout
{
    protected override Node Build() => Kit.Slot(80);
}

/// <summary>An empty slot for a counted item.</summary>
public sealed class ItemsLayout : BaseLayout
{
    public void SetUI(int id, int count) { }

    protected override Node Build() => Kit.Slot(80);
}

/// <summary>Marks a node as a pile of products.</summary>
public sealed class ProductStacker : Component;
