/*
 * Draws one square cell and reports taps on it. A SetUI overload keeps its row and callback, then
 * goes through Show, which fills the cell, pops the icon and hooks up PickItem or PickRecipe.
 * Those two turn the selection mark on and hand it to the callback with the row and the shown
 * count, while UpdateUICommon turns the mark off again at the next fill.
 */
namespace LanternRoad.Collection;

/// <summary>The cell of an item or a recipe, with a count.</summary>
public sealed class ProductLayout : BaseLayout
{
    public delegate void ItemPicked(Table_Item_Data item, int count, Node selectMark, ProductLayout cell);

    private const float PopSeconds = 0.5f;

    private Table_Item_Data? data;
    private Table_Craft_Data? craftData;
    private int id;
    private int count;
    private ItemPicked? onSelectItemCB;
    private Action<Table_Craft_Data, int, Node>? onSelectCraftCB;

    /// <summary>
    /// The icon takes 0.74 of this, so 88 gives an icon of about 65.
    /// </summary>
    public float TileSize { get; init; } = 88;

    public int Id => id;

    public string CountText => lvText.Text;

    public void SetUI(Table_Item_Data row, ItemPicked? selectcb)
    {
        data = row;
        onSelectItemCB = selectcb;
        Show(row.Index, UserData.Instance.GetProductCount(row.Index), row.Icon, PickItem);
    }

    public void SetUI(int id, int count, ItemPicked? selectcb)
    {
        onSelectItemCB = selectcb;
        (this.id, this.count) = (id, count);
        // An id without a row is still stored with its count, but Show is skipped, so the cell's
        // picture stays as it was.
        if ((data = TableManager.Item.Find(id)) is { } item)
            Show(id, count, item.Icon, PickItem);
    }

    public void SetUI(Table_Craft_Data data, Action<Table_Craft_Data, int, Node>? selectcb)
    {
        craftData = data;
        onSelectCraftCB = selectcb;
        Show(data.Index, UserData.Instance.GetProductCount(data.Index), data.Path, PickRecipe);
    }

    /// <summary>
    /// Leaves the button's listener alone, so outside Show it must be set through
    /// SetButtonListener. An empty path keeps the picture already there.
    /// </summary>
    public void UpdateUICommon(int id, int count, string? iconPath)
    {
        this.id = id;
        lockObject.SetActive(false);
        addObject.SetActive(id <= 0);
        itemObject.SetActive(id > 1);
        select.Node.SetActive(false);
        ShowCount(count);
        iconLv.Color = GameUtil.GetLevelColor(0, 1);
        iconLv_.Color = GameUtil.GetLevelColor(0, 0);
        if (!string.IsNullOrEmpty(iconPath))
            icon.Sprite = Sprites.Get(iconPath);
    }

    public void SetButtonListener(Action callback) => button.SetListener(callback.Invoke);

    public void ShowOwnedCount() => ShowCount(UserData.Instance.GetProductCount(Id));

    public void PopIcon()
    {
        // A pop still running from an earlier fill would fight the new one over the scale.
        icon.Node.KillTweens();
        icon.Node.SetScale(0);
        icon.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override Node Build() =>
        Kit.Picture("Book_Tile").Size(TileSize).Tappable(out button).Holding(
            Kit.Stack(
                Kit.Icon(out icon, TileSize * 0.74f).Nudge(0, 3),
                BookKit.Plaque(out lvText, out iconLv, out iconLv_)).Cover().Ref(out itemObject),
            Kit.Lock().Hidden().Ref(out lockObject),
            Kit.Icon(KitArt.Plus, 32).Hidden().Ref(out addObject),
            BookKit.Selection().Ref(out select));

    private void Show(int id, int count, string? picture, Action onPick)
    {
        UpdateUICommon(id, count, picture);
        PopIcon();
        SetButtonListener(onPick);
    }

    private void PickItem()
    {
        select.Node.SetActive(true);
        if (data is not null)
            onSelectItemCB?.Invoke(data, count, select.Node, this);
    }

    private void PickRecipe()
    {
        select.Node.SetActive(true);
        if (craftData is not null)
            onSelectCraftCB?.Invoke(craftData, count, select.Node);
    }

    /// <summary>
    /// Keeps the field and the label in step, because the pick methods pass on the field.
    /// </summary>
    private void ShowCount(int value)
    {
        count = value;
        lvText.Text = $"{value}";
    }
}
