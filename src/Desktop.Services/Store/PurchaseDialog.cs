/*
 * Shows one product and passes the player's choice to answered, after the dialog's node is
 * switched off and destroyed. OnBuilt ties both buttons to Answer.
 */
namespace LanternRoad.Desktop.Services;

/// <summary>Asks whether to buy a product, and says that no money is charged.</summary>
public sealed partial class PurchaseDialog(Table_Shop_Data row, StoreProduct product, Action<bool> answered) : View
{
    private Button _buyButton = null!;
    private Button _cancelButton = null!;

    public Button BuyButton => _buyButton;
    public Button CancelButton => _cancelButton;

    /// <summary>
    /// A package's title is made with the ItemId of its last Card line, or 0 without one. An item
    /// adds both amounts, so 1000 and 200 show as x1,200 where commas group thousands.
    /// </summary>
    public string ProductName => row.ItemType switch
    {
        E_Shop_Type.Package => ShopPackageLayout.Title(row, TableManager.Package.GetPackagesData(row.GroupID)
            .LastOrDefault(line => line.Type == E_Goods_Type.Card)?.ItemId ?? 0),
        E_Shop_Type.Item => $"{GameUtil.GetDes(row.Name)} x{row.ItemValue + row.UIItemValue:n0}",
        _ => GameUtil.GetDes(row.Name),
    };

    protected override void OnBuilt()
    {
        _buyButton.AddListener(() => Answer(true));
        _cancelButton.AddListener(() => Answer(false));
    }

    private void Answer(bool isAccepted)
    {
        Node.SetActive(false);
        Node.Destroy();
        answered(isAccepted);
    }
}
