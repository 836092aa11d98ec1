/*
 * Shows one companion and sells copies of it. ShowPopup stores the row, wires the buttons on the
 * first call and draws through SetUI, which sets the card and leaves the rest to ShowFigures. The
 * buttons end in BuyCopies, which goes through the checkout, grants the copies and calls
 * ShowFigures again, so a purchase refreshes the figures without resetting the card or replaying
 * its fade.
 */
namespace LanternRoad.Collection;

/// <summary>The page of one companion: what it gives, and buttons that trade experience potions for its copies.</summary>
public sealed partial class Popup_MainBooksSub_Npc : UIBase
{
    private const int BulkCount = 5;
    private const float HiddenSeconds = 0.8f;
    private const float FadeInSeconds = 0.7f;

    public UIButton upgradeButton = null!, upgradeButtonx5 = null!, purchaseButton = null!;
    private Loot_Card mainLayout = null!;
    private LevelBar _levelBar = null!;
    private Label text_Name = null!;
    private Image elementImage = null!;
    private Node levelInfoGroup = null!;
    private List<SkillStatsLayout> statsSkill = null!;
    private List<CommonLayout> infoLayouts = null!;
    private StartLayout starLayout = null!;
    private ScrollView scrollRect = null!;
    /// <summary>Hero icons that this page keeps hidden.</summary>
    private readonly List<HeroIconLayout> statsPlayer = [];
    /// <summary>Kept as placed.</summary>
    private Label text_ElementPercentage = null!;
    private bool init;

    public required Popup_MainBooks mainBook { get; init; }

    private readonly Checkout _checkout = new();
    private Table_Npc_Data npcData = null!;

    private static UserData User => UserData.Instance;

    public void ShowPopup(Table_Npc_Data data)
    {
        ShowPopup();
        npcData = data;
        // Wired once: the listeners read npcData when clicked, so they act on the companion shown
        // last, not the one shown first.
        if (!init)
        {
            OfferCopies(upgradeButton, 1);
            OfferCopies(upgradeButtonx5, BulkCount);
            purchaseButton.SetListener(() => BuyCopies(1, npcData.PurchaseType, npcData.PurchaseValue));
            init = true;
        }

        SetUI();
    }

    public void SetUI()
    {
        mainLayout.SetNpcCard(npcData.ID, ConfigData.HeroCardSize2, FadeFigureIn);
        mainLayout.ShowLevelBar(false);
        ShowFigures();
    }

    /// <summary>
    /// The parameter hides the field of the same name. ShowFigures calls this too, so the list
    /// jumps back to its start after a purchase.
    /// </summary>
    public void SetNpcBuffs(Table_Npc_Data npcData)
    {
        scrollRect.ScrollToStart();
        InfoLines.ShowBuffs(infoLayouts, npcData);
    }

    /// <summary>One potion, worth a hundred experience, buys one copy.</summary>
    public void UpgradeExp(int count) => BuyCopies(count, E_Goods_Type.ExpCard, count);

    private void OfferCopies(UIButton button, int count)
    {
        button.SetListener(() => UpgradeExp(count));
        button.SetLvUpIcon();
        button.ButtonText.Text = $"+Exp{count * ConfigData.AddExp100}";
        button.ButtonText_Sub.Text = "";
    }

    private void BuyCopies(int count, E_Goods_Type goods, int price)
    {
        // Copied out of the field so that grant credits the companion that was on sale even if
        // npcData changes before it runs; done redraws whichever one is current.
        var id = npcData.ID;
        _checkout.Sell(goods, price, grant: stored => User.SaveNpcCountData(id, count, stored), done: _ => ShowFigures());
    }

    private void ShowFigures()
    {
        var owned = User.HasNpc(npcData.ID);
        var progress = TableManager.Npc.GetPlayerLevelProgress(npcData.ID);
        elementImage.Sprite = Sprites.Get(GameUtil.GetNpcSkillPath(npcData.NpcType));
        text_Name.Text = GameUtil.GetDes(npcData.Name);
        starLayout.SetUI(npcData.ClassLevel);
        // The potion buttons need an owned companion; the purchase button, shown while it is not
        // owned, gets the first copy.
        upgradeButton.SetUsable(owned);
        upgradeButtonx5.SetUsable(owned);
        purchaseButton.ShowPrice(npcData.PurchaseValue, npcData.PurchaseType);
        purchaseButton.Node.SetActive(!owned);
        levelInfoGroup.SetActive(owned);
        _levelBar.Show(User.GetNpcLevel(npcData.ID) + 1, progress);
        SetNpcBuffs(npcData);
        statsPlayer.ForEach(icon => icon.Node.SetActive(false));
        foreach (var (index, row) in statsSkill.Index())
            row.SetNpcValue(npcData, index, progress);
        _statTable.SetActive(statsSkill[0].Node.ActiveSelf);
    }

    private void FadeFigureIn()
    {
        if (mainLayout.NpcPrefab(npcData.Path ?? "") is not { } figure)
            return;

        // Three steps in a chain: alpha 0 at once, held at 0 for 0.8 seconds, then up to 1 over
        // 0.7, so the figure is fully visible after about 1.5 seconds.
        figure.FadeSpriteAlpha2(0, 0, () =>
            figure.FadeSpriteAlpha2(0, HiddenSeconds, () => figure.FadeSpriteAlpha2(1, FadeInSeconds, null)));
    }
}
