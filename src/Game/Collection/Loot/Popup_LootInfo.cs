namespace LanternRoad.Collection;

/// <summary>Lists the odds of every hero and item of the loot roller.</summary>
public sealed class Popup_LootInfo : UIBase
{
    private CellList<SimpleCardLayout> layoutCardlist = null!, layoutItemlist = null!;

    // Templates and a parent for a scene to give; the two lists make their own lines.
    private SimpleCardLayout? layoutCardPrefab { get; init; }
    private SimpleCardLayout? layoutItemPrefab { get; init; }
    private Node? layoutParent { get; init; }

    /// <param name="cardpercentage">The chance, in percent, that a draw is a hero and not an item.</param>
    public void SetUI(int cardpercentage)
    {
        var roller = LootManager.Instance;
        var itemPercentage = 100 - cardpercentage;
        layoutCardlist.Show(roller.GetCardLootPercentage(), (cell, odds) => cell.SetUI(odds.Key, cardpercentage * odds.Value));
        layoutItemlist.Show(roller.GetItemLootPercentage(), (cell, odds) => cell.SetUI(odds.Key, itemPercentage * odds.Value));
    }

    private static SimpleCardLayout ItemLine() => View.Create(new SimpleCardLayout { HasPortrait = false });

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.StatRewardRatio, out closeButton,
                Kit.ScrollList(Kit.Column().Gap(6).Cells(out layoutCardlist), Kit.Column().Gap(6).Cells(out layoutItemlist, ItemLine))
                    .Height(900)));
}
