namespace LanternRoad.Collection;

/// <summary>A line of the loot odds: a hero or an item, and its chance.</summary>
public sealed class SimpleCardLayout : BaseToolLayout
{
    private const int FirstRealRow = 2;

    private Image portrait = null!, frame_1 = null!;
    private Label percentageText = null!, rareText = null!, nameText = null!;

    public void SetUI(Table_CardPlayer_Data data, float percentage)
    {
        Show(data.ID, data.Name, data.Path, percentage);
        frame_1.Sprite = Sprites.Get($"frame_{data.ElementType}");
        rareText.Text = GameUtil.GetTierToString(data.Tier);
    }

    public void SetUI(Table_Item_Data data, float percentage) => Show(data.Index, data.Name, data.Icon, percentage);

    protected override Node Build() =>
        Kit.Card(
            Kit.Row(
                Kit.Picture(out frame_1, KitArt.Well).Size(72).Holding(Kit.Icon(out portrait, 62)),
                Kit.Text(out nameText).Align(Anchor.Left).Fill(),
                Kit.Text(out rareText),
                Kit.Heading(out percentageText).Align(Anchor.Right).Width(120))).Pad(12, 8, 20, 14);

    private void Show(int id, int name, string? picture, float percentage)
    {
        ActiveUI(id >= FirstRealRow);
        portrait.Sprite = Sprites.Get(picture);
        nameText.Text = GameUtil.GetDes(name);
        percentageText.Text = $"{percentage:0.##}%";
    }
}
