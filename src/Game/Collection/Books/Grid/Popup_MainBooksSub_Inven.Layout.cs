/*
 * Builds three areas that share the bottom edge: the product shelves, the gear grid and the paged
 * cards with their arrows. SetUI switches these areas by kind, so their nodes are kept through
 * Ref. Build also assigns the shelves, buttons and card list that the fills rely on, so it must
 * run before any of them. The two prefab methods are the factories CellPool gets for new cells.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_MainBooksSub_Inven
{
    public const float ItemGridHeight = 488;

    private const int ItemColumns = 6;

    private ScrollView _productScroll = null!;

    /// <summary>
    /// The cards are made once, showcount of them, and reused for every page. PageOf returns at
    /// most that many rows, so nine cards stand as five and four.
    /// </summary>
    protected override Node Build() =>
        Kit.Screen(
            Kit.ScrollList(out _productScroll,
                    Shelf(Texts.BookMaterials, out ResultTransform),
                    Shelf(Texts.BookFood, out FoodResourceTransform),
                    Shelf(Texts.BookPotions, out PotionResourceTransform),
                    Shelf(Texts.TargetWeapon, out WeaponResourceTransform))
                .OnPage().Gap(8).Height(ItemGridHeight).At(Anchor.BottomEdge).Ref(out productTrans),
            Kit.ScrollGrid(ItemColumns).Gap(8).Height(ItemGridHeight).At(Anchor.BottomEdge).Ref(out equipmentTrans),
            Kit.Column(
                    Kit.Grid(5, Kit.Repeat(showcount, out heroLayouts, _ => Create(new InvenUILayout { CardWidth = 118 })))
                        .Gap(5, 6).Fill(),
                    Kit.Row(
                        Kit.IconButton(out LeftButton, KitArt.ArrowLeft, size: 64),
                        Kit.Heading(out pageText).Width(130),
                        Kit.IconButton(out RightButton, KitArt.ArrowRight, size: 64)))
                .Gap(6).Height(BookKit.CardGridHeight).At(Anchor.BottomEdge).Ref(out playerTrans));

    /// <summary>
    /// Hands out the inner grid and not the whole column, so that items added later sit below the
    /// heading.
    /// </summary>
    private static Node Shelf(Words title, out Node cells) =>
        Kit.Column(BookKit.SectionHead(title), cells = Kit.Grid(ItemColumns).Gap(10)).Gap(6);

    private ProductLayout productPrefab() => Placed<ProductLayout>(ResultTransform);

    private InvenLayout inventPrefab() => Placed<InvenLayout>(equipmentTrans.Contents());

    /// <summary>
    /// Kit.Make assigns cell while the argument is evaluated, so the cell is already in the tree
    /// when it is returned.
    /// </summary>
    private static T Placed<T>(Node parent) where T : View, new()
    {
        parent.AddChild(Kit.Make(out T cell));
        return cell;
    }
}
