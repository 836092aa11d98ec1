/*
 * Opens and switches the lobby's five tabs over the shared camp scene. InitializePopup wires the
 * buttons and callbacks; from then on each tab button leads to ShowPopup(UI_STATS), which hides
 * everything, shows the bars again, applies the tutorial's locks and opens one page. _uiStats
 * keeps the tab asked for last, while the nodes' active state tells what is really on screen. The
 * camp and the roster also steer the camera and map of the shared CombatManager, and each sets the
 * train map for itself.
 */
namespace LanternRoad.Lobby;

/// <summary>The player's home between runs: the stage selector over the camp, four more tabs, and the side buttons.</summary>
public sealed partial class Popup_Lobby : LobbyPopup
{
    public UIButton _startButton = null!;
    public UIButton _shopButton = null!;
    public UIButton _lobbyButton = null!;
    public UIButton _craftButton = null!;
    public UIButton _playerButton = null!;
    public UIButton _gatchaButton = null!;
    public UIButton _dailyButton = null!;
    public UIButton _missionButton = null!;
    public UIButton _roulleteButton = null!;
    public UIButton _vipButton = null!;
    public UIButton _adButton = null!;
    public Button _settingButton = null!;

    /// <summary>Stands in for <see cref="_settingButton"/> while the tutorial still hides that one.</summary>
    public Button _settingLeftButton = null!;

    public Popup_Lobby_Inventory _invenUI = null!;
    public Popup_Lobby_Shop _shopUI = null!;
    public Popup_Lobby_Player _playerUI = null!;
    public Popup_Lobby_Gatch _gatchaUI = null!;
    public Popup_Lobby_Equipment_Player _equipmentUI = null!;

    private Node _lobbyUI = null!;
    private Node _lobbyTabUI = null!;
    private Node topPanelUI = null!;
    private Node _headingSign = null!, _sideButtons = null!, _stageDock = null!;
    /// <summary>
    /// Reads LOBBY, the enum's first value, before any tab was opened, and CloseAll does not reset
    /// it. Ask IsOnScreen to learn whether the tab is in sight.
    /// </summary>
    private UI_STATS _uiStats;

    public UI_STATS OpenTab => _uiStats;

    /// <summary>False during a run, although the popup stays open.</summary>
    public bool IsOnScreen => _lobbyTabUI.ActiveInTree;

    /// <summary>The camp stands in sight between these, which nothing of it may run under.</summary>
    public IEnumerable<(string Name, Node Panel)> CampPanels => _lobbyUI.ActiveInTree
        ? [("top bar", topPanelUI), ("chapter sign", _headingSign), ("stage panel", _stageDock), ("tab bar", _lobbyTabUI)]
        : [];

    /// <summary>Buttons that stand over the camp's sky, where no face may be.</summary>
    public IEnumerable<Node> CampButtons => _lobbyUI.ActiveInTree ? _sideButtons.GetAllBelow<Button>().Where(button => button.Node.ActiveInTree).Select(button => button.Node) : [];

    private static CombatManager Camp => CombatManager.Instance;

    private static Popup_Lobby_Enhance _enhanceUI => Ui.popup_Enhance;

    public override void InitializePopup()
    {
        // Guards what must be added once: a goods callback registered twice would run
        // OnUpdateGoods twice for each change. The energy regeneration below is outside the guard
        // and is started at every call.
        if (!isBaseInit)
        {
            BindTabs();
            BindSideButtons();
            BindStageSelector();
            RegisterTutorialTargets();
            Player.RegisterAllGoodsChangeCallbacks((type, _) => OnUpdateGoods(type));
        }

        base.InitializePopup();
        EnergyRegenManager.Instance.StartRegen(goodsLayouts[IDX_ENERGY], () => OnUpdateGoods(E_Goods_Type.Energy));
    }

    /// <param name="stats">The tab to open.</param>
    /// <param name="shopType">The shop's page; other tabs ignore it.</param>
    /// <param name="isTutorial">False keeps an unfinished main tutorial from starting again.</param>
    public void ShowPopup(UI_STATS stats, E_Shop_Type shopType = E_Shop_Type.Package, bool isTutorial = true)
    {
        _uiStats = stats;
        Ui.PlayGameUI(false, false);
        ShowPopup();
        OnUpdateGoods(E_Goods_Type.Energy);
        // Hides the tab bar and the top panel too, so both are switched on after it. Called any
        // later, it would blank the tab being opened.
        CloseAll();
        _lobbyTabUI.SetActive(true);
        topPanelUI.SetActive(stats != UI_STATS.SHOP);
        ShowOffer(_vipButton, Ui.popup_Lobby_Vip);
        ShowOffer(_adButton, Ui.popup_Lobby_AD);
        ApplyTutorial(isTutorial);
        if (stats != UI_STATS.LOBBY)
            SetFrontPopup();

        // NONE matches no case and leaves the bars standing without a page.
        switch (stats)
        {
            case UI_STATS.LOBBY:
                OpenCamp();
                break;
            case UI_STATS.SHOP:
                SetActiveTab(_shopButton);
                _shopUI.OpenUI(shopType);
                break;
            case UI_STATS.CRAFT:
                SetActiveTab(_craftButton);
                _invenUI.OpenUI();
                Tutorial.PlaySubTutorial(TutorialStep.Step_Sub_Equip, null, OnTutorialSelect, null);
                break;
            case UI_STATS.GATCHA:
                SetActiveTab(_gatchaButton);
                _gatchaUI.ShowPopup();
                // Each opening goes back to the hero banner, whichever was shown last; the
                // tutorial's Step_5_Gatcha_1 then changes it to TicketWeapon.
                ShowBanner(E_Goods_Type.TicketHero);
                break;
            case UI_STATS.PLAYER:
                OpenRoster();
                break;
        }
    }

    /// <summary>Takes everything of the lobby off the screen; the popup itself stays open.</summary>
    public void CloseAll()
    {
        _shopUI.ClosePopup();
        _playerUI.ClosePopup();
        _invenUI.ClosePopup();
        _gatchaUI.ClosePopup();
        _equipmentUI.ClosePopup();
        // This popup is held by Ui, not by the lobby, so hiding the lobby's own nodes would not
        // take it away.
        _enhanceUI.Node.SetActive(false);
        _enhanceUI.DeActiveModel();
        _lobbyUI.SetActive(false);
        _lobbyTabUI.SetActive(false);
        topPanelUI.SetActive(false);
    }

    /// <summary>
    /// Compares by reference and marks all five tabs anew, so the old mark needs no clearing. A
    /// button that is none of the five would leave no tab marked.
    /// </summary>
    public void SetActiveTab(UIButton tab)
    {
        foreach (var each in (UIButton[])[_shopButton, _craftButton, _lobbyButton, _gatchaButton, _playerButton])
            LobbyKit.MarkTab(each, each == tab);
    }

    /// <summary>
    /// Ownership is read afresh each time a tab opens. It stays false while a paid order still owes
    /// goods, so the button can be tapped again to collect them.
    /// </summary>
    private static void ShowOffer(UIButton button, StoreOffer offer)
    {
        var owned = offer.IsOwned;
        button.Button.Interactable = !owned;
        button.InfoObj.SetActive(owned);
    }

    private void BindTabs()
    {
        InitTabButton(_shopButton, () => ShowPopup(UI_STATS.SHOP));
        InitTabButton(_lobbyButton, () => ShowPopup(UI_STATS.LOBBY));
        InitTabButton(_craftButton, () => ShowPopup(UI_STATS.CRAFT));
        InitTabButton(_playerButton, () => ShowPopup(UI_STATS.PLAYER));
        InitTabButton(_gatchaButton, () => ShowPopup(UI_STATS.GATCHA));
    }

    /// <summary>
    /// The popups given by method name are looked up here, when the delegate is made, so Ui must
    /// already hold them. The daily reward's lambda looks its popup up at each tap instead.
    /// </summary>
    private void BindSideButtons()
    {
        SetUIButton(_dailyButton, () => Ui.popup_Weakly_Reward.SetUI(Player.ResetDailyGoodsOnNewDay));
        SetUIButton(_missionButton, Ui.popup_Mission.SetUI);
        SetUIButton(_roulleteButton, Ui.popup_Roullete.SetUI);
        SetUIButton(_vipButton, Ui.popup_Lobby_Vip.SetUI);
        SetUIButton(_adButton, Ui.popup_Lobby_AD.SetUI);
        SetButton(_settingButton, Ui.popup_Option.ShowPopup);
        SetButton(_settingLeftButton, Ui.popup_Option.ShowPopup);
    }

    private void OpenCamp()
    {
        SetActiveTab(_lobbyButton);
        _lobbyUI.SetActive(true);
        var (chapter, stage) = FirstUnclearedStage();
        Camp.ChangeMap(chapter, false, null);
        Camp.MoveCamera(CameraPosition.LOBBY);
        // Undoes the ChangeTrainMap(true) of OpenRoster, which would otherwise still hold after a
        // switch from the player tab.
        Camp.ChangeTrainMap(false);
        Camp.ShowNpc(true);
        toggle.IsOn = false;
        Select(chapter, stage);
        // The chat tutorial waits until the main one is cleared, so that the two are not started
        // by the same opening.
        if (Tutorial.IsClearStep(TutorialStep.End))
            Tutorial.PlayChatTutorial();
    }

    /// <summary>
    /// _lobbyUI stays hidden as CloseAll left it, so CampPanels and CampButtons are empty here
    /// although IsOnScreen is true.
    /// </summary>
    private void OpenRoster()
    {
        SetActiveTab(_playerButton);
        _playerUI.SetUI(InvenType.Hero, null);
        Camp.MoveCamera(CameraPosition.TRAIN);
        Camp.ChangeTrainMap(true);
        Tutorial.PlaySubTutorial(TutorialStep.Step_Sub_Player, null, OnTutorialSelect, null);
    }

    /// <summary>
    /// UpdateUI takes no argument, so the ticket kind has to be set before it is called.
    /// </summary>
    private void ShowBanner(E_Goods_Type ticket)
    {
        _gatchaUI._gType = ticket;
        _gatchaUI.UpdateUI();
    }
}
