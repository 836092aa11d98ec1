namespace LanternRoad.Collection;

/// <summary>A line of the loot odds: a hero or an item, and its chance.</summary>
public sealed class SimpleCardLayout : BaseToolLayout
{
    private const int FirstRealRow = 2;

    private Image portrait = null!, frame_1 = null!;

    // A scene's icon and second frame; the odds draw neither.
    private Image? icon { get; init; }
    private Image? frame_2 { get; init; }

    /// <summary>Whether the line has a portrait: a hero's line does, an item's has its name and chance only.</summary>
    public bool HasPortrait { get; init; } = true;

    private Label percentageText = null!, rareText = null!, nameText = null!;

    public void SetUI(Table_CardPlayer_Data data, float percentage)
    {
        Show(data.ID, data.Name, percentage);
        portrait.Sprite = Sprites.Get(data.Path);
        frame_1.Sprite = Sprites.Get($"frame_{data.ElementType}");
        rareText.Text = GameUtil.GetTierToString(data.Tier);
    }

    /// <summary>An item's line gives its name and chance only.</summary>
    public void SetUI(Table_Item_Data data, float percentage) => Show(data.Index, data.Name, percentage);

    protected override Node Build()
    {
        var frame = Kit.Picture(out frame_1, KitArt.Well).Size(72).Holding(Kit.Icon(out portrait, 62));
        frame.SetActive(HasPortrait);
        return Kit.Card(
            Kit.Row(
                frame,
                Kit.Text(out nameText).Align(Anchor.Left).Fill(),
                Kit.Text(out rareText),
                Kit.Heading(out percentageText).Align(Anchor.Right).Width(120))).Pad(12, 8, 20, 14);
    }

    private void Show(int id, int name, float percentage)
    {
        ActiveUI(id >= FirstRealRow);
        nameText.Text = GameUtil.GetDes(name);
        percentageText.Text = $"{GameUtil.FloatText(percentage)}%";
    }
}
