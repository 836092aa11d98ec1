/*
 * Holds the summon page's selection and keeps the view in step with it. The tabs, OpenUI and the
 * tutorial all go through Select, which stores the ticket in _gType and redraws with UpdateUI.
 * InitializePopup connects the buttons to the draws, the odds popup and the tabs, and needs the
 * fields that the layout fills. UpdateUI also runs after each answer to a payment, so that tickets
 * and free draws are shown as they now stand.
 */
namespace LanternRoad.Lobby;

/// <summary>The lobby's summon page: three banners, each with a free, a single and a tenfold draw.</summary>
public sealed partial class Popup_Lobby_Gatch : LobbyPopup
{
    public enum GATCHA_TAB
    {
        /// <summary>The day's free draw.</summary>
        LEVEL_1,

        /// <summary>One draw.</summary>
        LEVEL_2,

        /// <summary>Ten draws.</summary>
        LEVEL_3,
    }

    public UIButton buttonAds = null!;
    public UIButton buttonOneGatcha = null!;
    public UIButton buttonMultiGatcha = null!;
    public UIButton buttonInfo = null!;
    public UIButton tab_1 = null!;
    public UIButton tab_2 = null!;
    public UIButton tab_3 = null!;

    private Node heroObj = null!;
    private Node npcObj = null!;
    private Node invenObj = null!;
    private Image keyImage = null!;
    private Label textCount = null!;
    private Label textInfo = null!;

    /// <summary>The ticket of the selected banner.</summary>
    public E_Goods_Type _gType = E_Goods_Type.TicketHero;

    public override void InitializePopup()
    {
        base.InitializePopup();
        buttonAds.SetListener(() => OpenGatcha(GATCHA_TAB.LEVEL_1));
        buttonOneGatcha.SetListener(() => OpenGatcha(GATCHA_TAB.LEVEL_2));
        buttonMultiGatcha.SetListener(() => OpenGatcha(GATCHA_TAB.LEVEL_3));
        // The ticket is read at the tap, not here, so the odds are those of the tab open at that
        // moment.
        buttonInfo.SetListener(() => Ui.popup_Lobby_Probability.SetUI(_gType));
        tab_1.SetListener(() => Select(E_Goods_Type.TicketHero));
        tab_2.SetListener(() => Select(E_Goods_Type.TicketNpc));
        tab_3.SetListener(() => Select(E_Goods_Type.TicketWeapon));

        var tutorial = Ui.tutorialManager;
        tutorial.AddTutorialTrans(TutorialStep.Step_5_Gatcha_1, tab_3.Node);
        tutorial.AddTutorialTrans(TutorialStep.Step_5_Gatcha_2, buttonOneGatcha.Node);
    }

    public void OpenUI(E_Goods_Type type)
    {
        ShowPopup();
        Select(type);
    }

    public void TutorialSelectGatcha() => Select(E_Goods_Type.TicketWeapon);

    /// <summary>
    /// The panels are switched before the banner is looked up. A ticket without a banner therefore
    /// hides all three and leaves the texts and prices as they were.
    /// </summary>
    public void UpdateUI()
    {
        ShowIfSelected(E_Goods_Type.TicketHero, tab_1, heroObj);
        ShowIfSelected(E_Goods_Type.TicketNpc, tab_2, npcObj);
        ShowIfSelected(E_Goods_Type.TicketWeapon, tab_3, invenObj);
        if (GachaBanner.Of(_gType) is not { } banner)
            return;

        var tickets = Player.GetGoods(_gType);
        // The sprite is looked up by the enum member's name, so renaming a ticket breaks its icon.
        // ShowPrice reuses this sprite and must run after it is set.
        keyImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{_gType}");
        textCount.Text = tickets == 0 ? "-" : $"{tickets}";
        textInfo.Text = GameUtil.GetDes(banner.InfoText);

        var freeText = banner.IsFreeForAd ? Texts.FreeSummonForAd : Texts.FreeSummonForVip;
        buttonAds.SetItemIcon(banner.IsFreeForAd ? "Icon_Ads" : "Icon_VIP");
        // Shows the day's used draws against the same limit that OpenGatcha checks.
        buttonAds.ButtonText.Text = Format(freeText, Player.GetDailyGoods(banner.FreeDraws), ConfigData.TicketOne);
        buttonAds.ButtonText_Sub.Text = Format(banner.CountText, ConfigData.TicketOne);
        ShowPrice(buttonOneGatcha, ConfigData.TicketOne);
        ShowPrice(buttonMultiGatcha, ConfigData.TicketTen);

        void ShowPrice(UIButton button, int draws)
        {
            var price = banner.PriceOf(draws);
            button.ShowIcon(keyImage.Sprite);
            // With 3 tickets and a price of 10 this reads 3/10 with a red 3; having exactly the
            // price stays white.
            button.ButtonText.Text = $"<color={(tickets < price ? "red" : "white")}>{tickets}</color>/{price}";
            button.ButtonText_Sub.Text = Format(banner.CountText, draws);
        }
    }

    private void Select(E_Goods_Type ticket)
    {
        _gType = ticket;
        UpdateUI();
    }

    /// <summary>
    /// Called once for each tab with a different ticket, so at most one panel is active.
    /// </summary>
    private void ShowIfSelected(E_Goods_Type ticket, UIButton tab, Node panel)
    {
        tab.MarkOpen(_gType == ticket);
        panel.SetActive(_gType == ticket);
    }
}
