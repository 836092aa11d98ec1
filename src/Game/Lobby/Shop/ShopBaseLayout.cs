namespace LanternRoad.Lobby;

/// <summary>A shop's cell for one row: what it holds, and the button with its price.</summary>
public partial class ShopBaseLayout : BaseToolLayout
{
    public UIButton button = null!;

    protected Image icon = null!;
    protected Image Icon_BG = null!;
    protected Label descText = null!;
    protected Label bonusText = null!;
    protected Node bonusObj = null!;
    protected UIButton? buttonInfo;

    private const float FirstTimeUpdateSeconds = 1;
    private const float TimeUpdateSeconds = 60;

    /// <summary>Seconds until the cool-down on the button is written again; negative while none is due.</summary>
    private float _untilTimeUpdate = -1;

    /// <summary>Seconds until either shop shows another ad.</summary>
    public static float AdCoolDown => TimeManager.Instance.GetRemainingTime((int)TimerType.AD_Reward);

    public Table_Shop_Data? data { get; private set; }

    /// <summary>Whether the cell has taken its shop's actions.</summary>
    protected bool init { get; private set; }

    /// <summary>The icon of what the price is paid with; it sits on the buy button.</summary>
    protected Image priceIcon => button.ButtonIcon;

    private Label priceText => button.ButtonText;

    // The actions of the cell's first draw; a cell only ever belongs to one shop.
    private Action<Table_Shop_Data, Node>? onclickCB;
    private Action<Table_Shop_Data>? onclickInfoCB;

    public static string GetDescColor(Table_Shop_Data? data) => data switch
    {
        { ItemType: E_Shop_Type.Package } => "FFC107",
        { ItemType: E_Shop_Type.LootBox } => "B75AFF",
        { GoodsType: E_Goods_Type.Gem } => "00E5FF",
        { ItemType: E_Shop_Type.Item } => "4DA3FF",
        _ => "FFFFFF",
    };

    public static string GetValueColor(Table_Shop_Data? data) =>
        data is { GoodsType: E_Goods_Type.Gem, ItemValue: > 0 } ? "FF5E5E" : "7FC9FF";

    public static string? WrapColor(string? text, string? hexNoHash) =>
        string.IsNullOrEmpty(text) ? text : $"<color=#{(string.IsNullOrEmpty(hexNoHash) ? "FFFFFF" : hexNoHash)}>{text}</color>";

    public virtual void SetUI(
        Table_Shop_Data data, Action<Table_Shop_Data, Node> onclickcb, Action<Table_Shop_Data> onclickinfocb)
    {
        if (!init)
        {
            // The buttons act on whatever row the cell holds when they are pressed.
            button.SetListener(() => onclickCB?.Invoke(this.data!, Node));
            buttonInfo?.SetListener(() => onclickInfoCB?.Invoke(this.data!));
            init = true;
        }

        bonusObj.SetActive(false);
        onclickCB ??= onclickcb;
        onclickInfoCB ??= onclickinfocb;
        this.data = data;

        if (!string.IsNullOrEmpty(data.Icon))
            icon.Sprite = Icon_BG.Sprite = Sprites.Get(data.Icon);
        icon.Sprite ??= ResourcesLoader.LoadGoodsSprite(data.GoodsType);
        Icon_BG.Sprite ??= ResourcesLoader.LoadGoodsSprite(data.GoodsType);
        if (HasBonus(data))
        {
            bonusText.Text = $"<color=#FFEA00>+ Bonus {data.UIItemValue}</color>";
            bonusObj.SetActive(true);
        }

        descText.Text = Describe(data);
        ShowPrice(data);
    }

    public void SetTimeUI() => priceText.Text = ResetCountdown.Clockface((long)MathF.Max(0, AdCoolDown));

    // The cool-down is written a second after the draw and then once a minute; when it is over the cell offers the ad again.
    protected override void OnUpdate()
    {
        if (data?.PriceType != E_Buy_Type.AD || _untilTimeUpdate < 0)
            return;

        if (AdCoolDown <= 0)
        {
            ShowAdPrice();
            return;
        }

        _untilTimeUpdate -= Clock.Delta;
        if (_untilTimeUpdate > 0)
            return;

        SetTimeUI();
        _untilTimeUpdate += TimeUpdateSeconds;
    }

    private static bool HasBonus(Table_Shop_Data row) => row is { GoodsType: E_Goods_Type.Gem, UIItemValue: >= 1 };

    private static string Describe(Table_Shop_Data row)
    {
        var isGem = row.GoodsType == E_Goods_Type.Gem;
        var showsAmount = isGem
            ? HasBonus(row) || row.ItemType is not (E_Shop_Type.Package or E_Shop_Type.LootBox)
            : row.ItemType is E_Shop_Type.Item or E_Shop_Type.LootBox || row.GoodsType == E_Goods_Type.Energy;
        var name = WrapColor((isGem || showsAmount ? " " : "") + GameUtil.GetDes(row.Name), GetDescColor(row));
        return showsAmount ? $"{name} {WrapColor($"{row.ItemValue}", GetValueColor(row))}" : $"{name}";
    }

    private void ShowPrice(Table_Shop_Data row)
    {
        switch (row.PriceType)
        {
            case E_Buy_Type.IAP:
                button.SetStyle(ButtonStyle.Main);
                button.ActiveIcon(false);
                priceText.Text = IAPManager.Instance.GetProductPriceByCountry(row.PurchaseKey ?? "");
                break;
            case E_Buy_Type.AD:
                ShowAdPrice();
                break;
            case E_Buy_Type.GEM:
                ShowGoodsPrice(E_Goods_Type.Gem, row.PriceValue);
                break;
            case E_Buy_Type.COIN:
                ShowGoodsPrice(E_Goods_Type.Coin, row.PriceValue);
                break;
        }
    }

    private void ShowAdPrice()
    {
        button.SetStyle(ButtonStyle.Green);
        button.SetADIcon();
        priceText.Text = "AD";
        var isCoolingDown = AdCoolDown > 0;
        button.SetUsable(!isCoolingDown);
        _untilTimeUpdate = isCoolingDown ? FirstTimeUpdateSeconds : -1;
    }

    private void ShowGoodsPrice(E_Goods_Type currency, int price)
    {
        var isAffordable = UserData.Instance.HasGoods(price, currency);
        button.SetUsable(true);
        button.SetStyle(isAffordable ? ButtonStyle.Blue : ButtonStyle.Plain);
        button.ShowIcon(ResourcesLoader.LoadGoodsSprite(currency));
        priceText.Text = $"{price}";
        button.SetColorText(isAffordable ? E_ButtonColor.WHITE : E_ButtonColor.RED);
        button.Button.Interactable = isAffordable;
    }
}

/// <summary>The loot box cell of the books' shop; it draws like the plain one.</summary>
public sealed class ShopSpecialLayout : ShopBaseLayout;
