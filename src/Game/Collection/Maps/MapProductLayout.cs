/*
 * Shows one reward item in a cell: SetUI activates the cell, looks the id up in the item table and
 * takes the icon and name from its row.
 */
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
