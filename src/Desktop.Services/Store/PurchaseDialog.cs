namespace LanternRoad.Desktop.Services;

/// <summary>Asks whether to buy a product, and says that no money is charged.</summary>
public sealed partial class PurchaseDialog(Table_Shop_Data row, StoreProduct product, Action<bool> answered) : View
{
    Button buyButton = null!;
    Button cancelButton = null!;

    public Button BuyButton => buyButton;
    public Button CancelButton => cancelButton;

    protected override void OnBuilt()
    {
        buyButton.AddListener(() => Answer(true));
        cancelButton.AddListener(() => Answer(false));
    }

    void Answer(bool isAccepted)
    {
        Node.SetActive(false);
        Node.Destroy();
        answered(isAccepted);
    }
}
