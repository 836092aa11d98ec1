/*
 * Shows a hero's or companion's card, title, stars, detail lines and price, and hands the player's
 * choice to a callback. SetUI opens the popup, hides what the last entry left, then branches on
 * the row's type to SetPlayerUI or SetNpcUI. Both paths reach UpdatePurchaseButton, which stores
 * the price and its goods type. InitializePopup wires the three buttons, and their listeners read
 * those stored values at the press, so a new entry needs no new wiring.
 */
namespace LanternRoad.Collection;

/// <summary>Offers one hero or companion. It only reports the player's choice; whoever opened it takes the price.</summary>
public sealed partial class Popup_HeroInfo : UIBase
{
    public delegate void ChoiceHandler(bool isPurchase, int value, E_Goods_Type type);

    /// <summary>At this price, skipping counts as buying.</summary>
    private const int TokenPrice = 1;

    public UIButton purchaseButton = null!, skipButton = null!, skip2Button = null!;
    private Loot_Card npcCard = null!, playerCard = null!;
    private ScrollView scrollRect = null!;
    private List<CommonLayout> infoLayouts = null!;
    private Node invenObj = null!, _buffBars = null!;
    private List<InvenLayout> invenLayout = null!;
    private List<SkillStatsLayout> skillSlider = null!;
    private StartLayout starLayout = null!;
    private Label nameText = null!;
    private Image elements = null!, rareImage = null!;

    // Panels and a label that a scene may give the card; its own layout needs none of them.
    private Node? playerInfo { get; init; }
    private Node? npcInfo { get; init; }
    private Label? elementNameText { get; init; }

    private ChoiceHandler? onClick;
    private int purchaseValue;
    private E_Goods_Type purchaseType;

    /// <param name="reward">A hero's or a companion's row; anything else leaves the card empty.</param>
    /// <param name="onclick">Only the first one ever given is kept.</param>
    public void SetUI(object? reward, ChoiceHandler? onclick)
    {
        ShowPopup();
        // A null leaves the place open, so a later call can still supply the callback.
        onClick ??= onclick;
        scrollRect.ScrollToStart();
        ResetUI();
        if (reward is Table_CardPlayer_Data hero)
            SetPlayerUI(hero);
        else if (reward is Table_Npc_Data npc)
            SetNpcUI(npc);
    }

    public override void ShowPopup() => base.ShowPopup();

    public override void ClosePopup() => base.ClosePopup();

    public override void InitializePopup()
    {
        base.InitializePopup();
        InitButton(skipButton, false);
        InitButton(skip2Button, false);
        InitButton(purchaseButton, true);
    }

    /// <summary>
    /// The popup closes before the callback runs, so a popup that the callback opens is not closed
    /// by this press. The price is read at the press: at 1 even a skip button reports a purchase,
    /// at 50 only the purchase button does.
    /// </summary>
    public void InitButton(UIButton button, bool isPurchase) => button.SetListener(() =>
    {
        ClosePopup();
        onClick?.Invoke(isPurchase || purchaseValue == TokenPrice, purchaseValue, purchaseType);
    });

    public void ResetUI()
    {
        infoLayouts.HideAll();
        npcCard.Node.SetActive(false);
        playerCard.Node.SetActive(false);
        // The bars hold the last companion's figures, which a hero's card must not show.
        _buffBars.SetActive(false);
    }

    public void SetPlayerUI(Table_CardPlayer_Data hero)
    {
        playerCard.Node.SetActive(true);
        playerCard.SetUI(hero, ConfigData.HeroCardSize3);
        SetPlayerInfo(hero);
        SetInventory(hero.ID, 0);
        // A direct call to this public method does not pass through ResetUI, so old lines are
        // cleared here before stats and skills are written.
        infoLayouts.HideAll();
        SetPlayerBuffs(hero);
        SetPlayerCards(hero);
    }

    public void SetPlayerInfo(Table_CardPlayer_Data hero)
    {
        ShowTitle(hero.Name, $"{hero.ElementType}", hero.Tier);
        UpdatePurchaseButton(hero.PurchaseValue, hero.PurchaseType);
    }

    public void SetPlayerBuffs(Table_CardPlayer_Data hero) => InfoLines.ShowStats(infoLayouts, hero);

    public void SetPlayerCards(Table_CardPlayer_Data hero) => InfoLines.ShowSkills(infoLayouts, hero);

    public void SetInventory(int id, int levelcount)
    {
        invenObj.SetActive(id > 0);
        GearSlots.Fill(invenLayout, TableManager.CardPlayer.GetPlayerData(id, levelcount), null);
    }

    public void SetNpcUI(Table_Npc_Data npc)
    {
        npcCard.Node.SetActive(true);
        npcCard.SetNpcCard(npc.ID, ConfigData.HeroCardSize3, null);
        SetNpcInfo(npc);
        SetNpcBuffs(npc);
        SetNpcSkills(npc);
        GearSlots.Clear(invenLayout);
    }

    public void SetNpcInfo(Table_Npc_Data npc)
    {
        ShowTitle(npc.Name, $"{npc.BuffTarget}", npc.ClassLevel);
        UpdatePurchaseButton(npc.PurchaseValue, npc.PurchaseType);
    }

    public void SetNpcBuffs(Table_Npc_Data npc)
    {
        scrollRect.ScrollToStart();
        InfoLines.ShowBuffs(infoLayouts, npc);
    }

    public void SetNpcSkills(Table_Npc_Data npc)
    {
        var progress = TableManager.Npc.GetPlayerLevelProgress(npc.ID);
        foreach (var (index, bar) in skillSlider.Index())
            bar.SetNpcValue(npc, index, progress);
        // The panel follows the first bar, so this must come after the loop has set the bars. If
        // the first bar is inactive, the panel is hidden whatever the others hold.
        _buffBars.SetActive(skillSlider[0].Node.ActiveSelf);
    }

    /// <summary>
    /// The symbol is a sprite name: the element for a hero, the buff target for a companion. The
    /// tier serves twice, as the name of the rarity sprite ("3" for tier 3) and as the value for
    /// the stars; a companion passes its ClassLevel for it.
    /// </summary>
    private void ShowTitle(int name, string symbol, int tier)
    {
        nameText.Text = GameUtil.GetDes(name);
        elements.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, symbol);
        rareImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{tier}");
        starLayout.SetUI(tier);
    }

    /// <summary>
    /// Besides drawing the price, this stores the two values that the button listeners report, so
    /// it must run for each entry shown. Holding exactly the price is enough: at a price of 50, 50
    /// goods enable the button and 49 disable it.
    /// </summary>
    public void UpdatePurchaseButton(int purchaseValue, E_Goods_Type type)
    {
        this.purchaseValue = purchaseValue;
        purchaseType = type;
        purchaseButton.ShowPrice(purchaseValue, type);
        var isAffordable = UserData.Instance.GetGoods(type) >= purchaseValue;
        purchaseButton.SetUsable(isAffordable);
        purchaseButton.SetColorText(isAffordable ? E_ButtonColor.WHITE : E_ButtonColor.DISABLE);
    }
}
