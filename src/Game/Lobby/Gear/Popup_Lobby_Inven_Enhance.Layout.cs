/*
 * Builds the upgrade popup: the piece beside its stats, the material grid with its progress bar,
 * and the two action buttons. Build fills the fields that OpenUI and Updateui write to, and
 * OnBuilt then prepares the first cells.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Inven_Enhance
{
    /// <summary>
    /// OpenUI numbers the lines from 0, so three lines show stats 0 to 2.
    /// </summary>
    private const int StatLines = 3;
    /// <summary>
    /// Also sets how many cells OnBuilt prepares: index 3 is the fourth. InitializePopup registers
    /// its tutorial target only if the list has cells.
    /// </summary>
    private const int MaterialColumns = 4;
    private const float ActionHeight = 112;

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(out _title, out closeButton,
                Kit.Row(
                    Kit.Stack(Kit.Rays(250), Kit.Make(out costumeMain, new CostumeLayoutSub { TileSize = 184 })).Size(204),
                    Kit.Column(Kit.Repeat(StatLines, out buffLayout)).Gap(6).Align(Anchor.Center).Fill()),
                Kit.Parchment(
                        Kit.Paragraph(Texts.MaterialsHint).Font(Theme.CaptionSize),
                        Kit.Well(
                            Kit.ScrollGrid(MaterialColumns).Gap(8).Cells(out costumeLayouts, MaterialCell).Fill(),
                            Kit.Column(Kit.Icon("Wardrobe_Empty", 160), Kit.Paragraph(Texts.NoMaterials))
                                .Pad(Theme.Margin).Align(Anchor.Center).Cover().Ref(out noneObj)).Pad(6).Height(370),
                        Kit.Row(Kit.Icon("Wardrobe_Anvil", 64), Kit.Bar(out slider, out sliderText, Theme.Health, 38).Fill()))
                    .Gap(10),
                Kit.Buttons(
                    Kit.Button(out equipBtn).Height(ActionHeight),
                    Kit.PriceButton(out upgradeBtn, Texts.UpgradeGear, "Icon_Coin").Height(ActionHeight))));

    protected override void OnBuilt()
    {
        base.OnBuilt();

        // The grid's first row of material cells stands ready, hidden, before any piece is shown.
        _ = costumeLayouts[MaterialColumns - 1];
        upgradeBtn.ButtonText_Sub.Node.Font(Theme.HeadingSize).Height(46);
    }

    /// <summary>
    /// Gives the grid smaller tiles than the default of 144.
    /// </summary>
    private static CostumeLayoutSub MaterialCell() => Create(new CostumeLayoutSub { TileSize = 128 });
}
