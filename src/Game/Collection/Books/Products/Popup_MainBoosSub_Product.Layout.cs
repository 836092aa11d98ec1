/*
 * Lays out an item's page from top to bottom: picture, name, effects and count owned, then the row
 * for buying, then the recipe with its own row for crafting. Order builds both rows, so they look
 * alike and differ in their confirm button. The bottom margin leaves room for the item grid, which
 * is a separate page of the book.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_MainBoosSub_Product
{
    private const float OrderHeight = 84;

    /// <summary>
    /// Takes the recipe's place for an item that has none. Both fill the same space, and
    /// SetMainInfo keeps just one of them active.
    /// </summary>
    private Node _materialNote = null!;

    /// <summary>
    /// SetMainInfo reaches the rows by index, so the three effect rows and the RecipeSlots material
    /// rows must not become fewer.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Picture("Book_Wreath").Size(164).Holding(
                        Kit.Icon(out potionImage, 100),
                        // The count beside the picture says the same.
                        Kit.Count(out potionText).Hidden()),
                    Kit.Column(
                            BookKit.Name(out nameText),
                            Kit.Row(
                                Kit.Column([.. Kit.Repeat(3, out buffList).Select(buff => buff.Hug())])
                                    .Gap(4).Align(Anchor.TopLeft).With(new Surface()).Fill(),
                                Kit.Column(Kit.Caption(Texts.BookOwned), Kit.Heading(out countText)).Gap(0)))
                        .Gap(4).Fill()),
                Order(out minusCraftButton, out potionAddImage, out potionAddText, out addCraftButton,
                    Kit.PriceButton(out craftButton, Texts.BookBuy)).Ref(out craftGroup),
                Kit.Column(
                        BookKit.SectionHead(Texts.BookRecipe),
                        Kit.ScrollList(Kit.Repeat(RecipeSlots, out craftList)).Gap(0).Pad(0).Fill(),
                        Order(out minusMainCraftButton, out potionMinusImage, out potionMinusText, out addMainCraftButton,
                            Kit.Button(out mainCraftButton, style: ButtonStyle.Green)))
                    .Gap(4).Fill().Ref(out CraftInfo),
                Kit.Column(Kit.Picture("Book_Pantry").Size(420, 190))
                    .Gap(8).Align(Anchor.Center).Fill().Ref(out _materialNote),
                Kit.Stack().Hidden().Ref(out BuyInfo))
            .Gap(8).Cover().Margin(0, 0, 0, Popup_MainBooksSub_Inven.ItemGridHeight + 4);

    /// <summary>
    /// Hands out the buttons, picture and count so that each row gets its own set; the caller
    /// supplies the confirm button, which takes the width left over.
    /// </summary>
    private static Node Order(out UIButton minus, out Image picture, out Label count, out UIButton plus, Node confirm) =>
        Kit.Row(
                Kit.IconButton(out minus, KitArt.Minus),
                Kit.Well(Kit.Row(Kit.Icon(out picture, 48), Kit.Heading(out count)).Gap(6))
                    .Pad(4).Align(Anchor.Center).Size(160, 68),
                Kit.IconButton(out plus, KitArt.Plus),
                confirm.Height(OrderHeight).Fill())
            .Gap(10).Height(OrderHeight);
}
