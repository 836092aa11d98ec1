namespace LanternRoad.Collection;

/// <summary>The cell of an item or a recipe, with a count.</summary>
public sealed class ProductLayout : BaseLayout
{
    public delegate void ItemPicked(Table_Item_Data item, int count, Node selectMark, ProductLayout cell);

    private const float PopSeconds = 0.5f;

    private int count;

    public float TileSize { get; init; } = 88;

    public int Id { get; private set; }

    public string CountText => lvText.Text;

    public void SetUI(Table_Item_Data row, ItemPicked? selectcb) =>
        SetUI(row.Index, UserData.Instance.GetProductCount(row.Index), selectcb);

    public void SetUI(int id, int count, ItemPicked? selectcb)
    {
        if (TableManager.Item.Find(id) is { } item)
            Show(id, count, item.Icon, selectcb is null ? null : () => selectcb(item, this.count, select.Node, this));
    }

    public void SetUI(Table_Craft_Data data, Action<Table_Craft_Data, int, Node>? selectcb) =>
        Show(data.Index, UserData.Instance.GetProductCount(data.Index), data.Path,
            selectcb is null ? null : () => selectcb(data, count, select.Node));

    public void UpdateUICommon(int id, int count, string? iconPath)
    {
        Id = id;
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

    private void Show(int id, int count, string? picture, Action? onPick)
    {
        UpdateUICommon(id, count, picture);
        PopIcon();
        SetButtonListener(() =>
        {
            select.Node.SetActive(onPick is not null);
            onPick?.Invoke();
        });
    }

    private void ShowCount(int value)
    {
        count = value;
        lvText.Text = $"{value}";
    }
}
