/*
 * Lays out the purchase popup: the product's icon, name and price above a cancel and a buy button.
 * Build fills _cancelButton and _buyButton, which OnBuilt needs for its listeners.
 */
namespace LanternRoad.Desktop.Services;

public sealed partial class PurchaseDialog
{
    /// <summary>
    /// The icon is the row's LobbyIcon, else its Icon, else Icon_Shop; only null falls through, not
    /// an empty name.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
            Kit.Popup(
                Kit.Dialog(Texts.DemoPurchaseTitle,
                    Kit.Parchment(
                        Kit.Picture(KitArt.PortraitBack).Tint(Theme.Amber).Size(180).Holding(
                            Kit.Icon(row.LobbyIcon ?? row.Icon ?? "Icon_Shop", 170),
                            Kit.Picture(KitArt.Frame)),
                        Kit.Paragraph(ProductName).Font(Theme.HeadingSize),
                        Kit.Heading(product.PriceText).Font(Theme.TitleSize),
                        Kit.Divider(),
                        Kit.Paragraph(Texts.DemoPurchaseText)),
                    Kit.Buttons(
                        Kit.Button(out _cancelButton, Texts.DemoPurchaseCancel),
                        Kit.MainButton(out _buyButton, Texts.DemoPurchaseBuy)))));
}
