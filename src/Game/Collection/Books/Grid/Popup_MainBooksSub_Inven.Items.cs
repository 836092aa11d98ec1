/*
 * Fills the pooled cells of the product shelves and the gear grid. Both fills go through CellPool,
 * using the factories productPrefab and inventPrefab, and end by firing the first cell's click
 * event, so the caller's handler gets a first pick without a tap. Product cells are spread over
 * four shelves by GetProductPos, and a product pick also passes its mark to ActiveSelect, which
 * keeps one remembered mark for the grid.
 */
namespace LanternRoad.Collection;

// The grids of products and of gear, whose cells are made as they are needed.
public sealed partial class Popup_MainBooksSub_Inven
{
    private const int minLayoutCount = 20;

    public readonly List<ProductLayout> productLayouts = [];
    private readonly List<InvenLayout> invenLayouts = [];
    private Node PotionResourceTransform = null!, FoodResourceTransform = null!;
    private Node WeaponResourceTransform = null!, ResultTransform = null!;
    private Node? curSelectedObject;

    public void SetProduct(Action<Table_Item_Data, int, ProductLayout>? select)
    {
        CellPool.EnsureMinLayouts(productLayouts, productPrefab, minLayoutCount);
        CellPool.UpdateListLayouts(productLayouts, productPrefab, TableManager.Item.GetAllLootItemList(), (cell, item) =>
        {
            // A new cell starts on the ResultTransform shelf, and a pooled one may have held
            // another kind before, so each fill places it by its present item.
            GetProductPos(item.ItemType).AddChild(cell.Node);
            cell.SetUI(item, (row, count, mark, picked) =>
            {
                select?.Invoke(row, count, picked);
                ActiveSelect(mark);
            });
        });
        productLayouts.FirstOrDefault()?.Button.onButtonClickEvent?.Invoke();
        _productScroll.ScrollToStart();
    }

    public void SetEquipment(Action<Table_Equipments_Data, int>? select)
    {
        CellPool.EnsureMinLayouts(invenLayouts, inventPrefab, minLayoutCount);
        CellPool.UpdateLayouts(invenLayouts, inventPrefab, User.CardEpuipmentsList, (cell, _, gear) =>
            cell.SetUI(gear, 0, false, false, null, (row, level, _) => select?.Invoke(row, level)));
        invenLayouts.FirstOrDefault()?.Button.onButtonClickEvent?.Invoke();
    }

    public void RefreshProductCounts() => productLayouts.ForEach(cell => cell.ShowOwnedCount());

    /// <summary>
    /// Hides the mark remembered from the last pick and remembers this one. It does not show the
    /// new mark itself, and picking the same cell twice leaves its mark alone.
    /// </summary>
    public void ActiveSelect(Node select)
    {
        if (select != curSelectedObject && curSelectedObject.Exists())
            curSelectedObject.SetActive(false);
        curSelectedObject = select;
    }

    /// <summary>
    /// A kind without an arm of its own lands on the potion shelf, so a new E_ItemType needs an arm
    /// here if it should be listed elsewhere.
    /// </summary>
    public Node GetProductPos(E_ItemType kind) => kind switch
    {
        E_ItemType.None => ResultTransform,
        E_ItemType.Weapon => WeaponResourceTransform,
        E_ItemType.Food => FoodResourceTransform,
        _ => PotionResourceTransform,
    };
}
