/*
 * Shows one item and lets the player buy it or craft it in a chosen number. ShowPopup stores the
 * item, resets the count to 1 and fills the page through SetUIInfo, which goes on to SetMainInfo
 * for the recipe. The plus and minus buttons change curCraftCount and refill the page the same
 * way. Buying goes through Checkout and crafting through UserData; both end in OnGained, which
 * refreshes the page and tells the book.
 */
namespace LanternRoad.Collection;

/// <summary>The page of one item, on which it is bought or crafted. One count serves both.</summary>
public sealed partial class Popup_MainBoosSub_Product : UIBase
{
    private const int RecipeSlots = 5;

    /// <summary>Buys; <see cref="mainCraftButton"/> crafts.</summary>
    public UIButton craftButton = null!;
    public UIButton addCraftButton = null!, minusCraftButton = null!;
    public UIButton mainCraftButton = null!, addMainCraftButton = null!, minusMainCraftButton = null!;
    public Label potionAddText = null!, potionMinusText = null!;
    private Node craftGroup = null!, CraftInfo = null!, BuyInfo = null!;
    private List<CraftProgressLayout> craftList = null!;
    private List<BuffLayout> buffList = null!;
    private Image potionImage = null!, potionAddImage = null!, potionMinusImage = null!;
    private Label potionText = null!, countText = null!, nameText = null!;

    private readonly Checkout _checkout = new();
    private bool _isCrafting;
    private bool init;
    private bool craftAble;
    private Table_Item_Data itemData = null!;
    private Table_Craft_Data? craftData;
    private int curCraftCount;
    private Action<int, Table_Item_Data>? onUpdateCB;

    private static UserData User => UserData.Instance;

    /// <summary>
    /// Buying and crafting block each other, so one of them cannot spend goods or materials while
    /// the other still waits for its reply.
    /// </summary>
    private bool IsBusy => _isCrafting || _checkout.IsBusy;

    /// <param name="updateCB">Hears of every buy and craft. Only the first opening's is kept.</param>
    public void ShowPopup(Table_Item_Data data, Action<int, Table_Item_Data>? updateCB)
    {
        ShowPopup();
        if (!init)
        {
            onUpdateCB += updateCB;
            InitializeButtons();
            init = true;
        }

        // ResetValues comes before SetUIInfo because price and materials are worked out from the
        // count; otherwise the previous item's count would be used.
        itemData = data;
        ResetValues();
        SetUIInfo(data);
    }

    public void InitializeButtons()
    {
        addCraftButton.SetListener(() => AdjustCraftCount(1));
        minusCraftButton.SetListener(() => AdjustCraftCount(-1));
        craftButton.SetListener(BuyProduct);
        addMainCraftButton.SetListener(() => AdjustMainCraftCount(1));
        minusMainCraftButton.SetListener(() => AdjustMainCraftCount(-1));
        mainCraftButton.SetListener(CraftProduct);
    }

    public void AdjustCraftCount(int amount) => StepCount(amount, potionAddText);

    public void AdjustMainCraftCount(int amount) => StepCount(amount, potionMinusText);

    public void BuyProduct()
    {
        if (IsBusy)
            return;

        // The player may pick another item or count before the server answers.
        var (item, count) = (itemData, curCraftCount);
        // A price of 30 and a count of 4 take 120. If the grant is not stored, Checkout returns
        // the 120 and the refunded branch takes the 4 items off again, without touching the daily
        // limit.
        _checkout.Sell(item.PurchaseType, item.PurchaseValue * count,
            grant: stored => User.SaveUpdateProduct(item.Index, count, stored),
            done: _ =>
            {
                // Also reached when neither the grant was stored nor the price returned, so the
                // purchase counts towards the daily limit then too.
                User.AddDailyLimitProduct(item.Index, count);
                // The effect plays only if the page is still visible and shows the item that was
                // bought.
                if (item == itemData && Node.ActiveInTree)
                    BookKit.Sparkle(potionImage.Node);
                OnGained(item);
            },
            refunded: () => User.SaveUpdateProduct(item.Index, -count, _ => OnGained(item)));
    }

    public void CraftProduct()
    {
        // The materials are checked again at the tap, since they may have changed since the button
        // was last drawn.
        if (IsBusy || craftData is null || !User.HasProduct(craftData, curCraftCount))
            return;

        // Kept for the reply, by which time the player may have opened another item.
        var item = itemData;
        _isCrafting = true;
        User.CraftProduct(craftData, curCraftCount, _ =>
        {
            _isCrafting = false;
            OnGained(item);
        });
    }

    public void ResetValues()
    {
        curCraftCount = 1;
        potionAddText.Text = potionMinusText.Text = $"+{curCraftCount}";
    }

    /// <summary>
    /// Refills the whole page for the current count, so it must run after every change of count or
    /// stock. A price of 50 at a count of 3 shows 150, and an item not owned shows a dash.
    /// </summary>
    public void SetUIInfo(Table_Item_Data data)
    {
        var owned = User.GetProductCount(data.Index);
        potionImage.Sprite = potionAddImage.Sprite = potionMinusImage.Sprite = Sprites.Get(data.Icon);
        potionText.Text = countText.Text = owned == 0 ? "-" : $"+{owned}";
        craftButton.ShowPrice(curCraftCount * data.PurchaseValue, data.PurchaseType);
        nameText.Text = $"{GameUtil.GetDes(data.Name)} {GameUtil.GetDes(data.ItemType != E_ItemType.None ? Texts.Provision : Texts.Craft)}";
        craftGroup.SetActive(true);
        SetMainInfo(TableManager.Craft.GetCraftData(data));
    }

    public void SetMainInfo(Table_Craft_Data? data)
    {
        // Clears the previous item's effects first, so none remain when there is no recipe or its
        // item is not found.
        buffList.ForEach(buff => buff.FadeUI(false));
        // Stored even when null, which is what makes CraftProduct refuse an item without a recipe.
        craftData = data;
        CraftInfo.SetActive(data is not null);
        BuyInfo.SetActive(false);
        _materialNote.SetActive(data is null);
        if (data is null)
            return;

        if (TableManager.Item.Find(data.ItemID) is { } item)
        {
            buffList[0].SetUI(item.Buff1, $"{item.BuffValue1}");
            buffList[1].SetUI(item.Buff2, $"{item.BuffValue2}");
            buffList[2].SetUI(item.Buff3, $"{item.BuffValue3}");
        }

        // Despite their names, these columns hold the materials a recipe uses up and how many one
        // craft needs.
        int[] materials = [data.Reward_0, data.Reward_1, data.Reward_2, data.Reward_3, data.Reward_4];
        int[] counts = [data.RewardCnt_0, data.RewardCnt_1, data.RewardCnt_2, data.RewardCnt_3, data.RewardCnt_4];
        // The need grows with the count: 2 per craft at a count of 3 asks for 6. A slot with id 0
        // hides its row.
        for (var slot = 0; slot < RecipeSlots; slot++)
            craftList[slot].SetUI(materials[slot], curCraftCount * counts[slot], null);

        craftAble = User.HasProduct(data, curCraftCount);
        mainCraftButton.SetUsable(craftAble);
        mainCraftButton.ButtonText.Text = GameUtil.GetDes(craftAble ? Texts.Craft : Texts.MaterialsShort);
    }

    private void StepCount(int amount, Label label)
    {
        // Keeps the count between 1 and MaxCraftCount, so minus at 1 changes nothing.
        // MaxCraftCount must be at least 1, or Clamp throws.
        curCraftCount = Math.Clamp(curCraftCount + amount, 1, ConfigData.MaxCraftCount);
        label.Text = $"+{curCraftCount}";
        SetUIInfo(itemData);
    }

    private void OnGained(Table_Item_Data item)
    {
        ResetValues();
        // Redraws the item now on the page, which may differ from the one gained; the callback
        // below gets the gained one, so the grid can find its cell.
        SetUIInfo(itemData);
        onUpdateCB?.Invoke(item.Index, item);
    }
}
