/*
 * Holds the state of the hero page and the steps its tabs share. ShowPopup stores the hero in
 * playerData, attaches the listeners on first use, fills the header and info lines, and ends on
 * the hero tab. Each tab button leads to a method that calls ShowTab, which switches the panels.
 * The gear and skill tabs share one selection mark through MoveSelection. Buying runs through
 * Checkout and, once stored, sends the book back to its hero page.
 */
namespace LanternRoad.Collection;

/// <summary>The page of one hero, with a tab each for the hero, the gear and the skills.</summary>
public sealed partial class Popup_MainBooksSub_Heros : UIBase
{
    /// <summary>
    /// The first three values are used as indexes into the tab buttons by TabAnimation, so their
    /// order matters. None is the state before any tab has been shown.
    /// </summary>
    public enum TabType { SKill, Carft, Hero, None }

    private const float FadeOutSeconds = 0.5f;
    private const float FadeInSeconds = 2;

    public Loot_Card mainLayout = null!;
    public UIButton equipButton = null!, upgradeButton = null!, purchaseButton = null!;
    public UIButton tabButton_1 = null!, tabButton_2 = null!, tabButton_3 = null!;
    private List<CommonLayout> infoLayouts = null!;
    private LevelBar _levelBar = null!;
    private Label text_Name = null!;
    private StartLayout starLayout = null!;
    private Image portrait = null!;
    private Animator weather = null!;
    private Node portraitObj = null!, leftPanel = null!, _heroPanel = null!;

    private readonly Checkout _checkout = new();
    private TabType tab = TabType.None;
    private Table_CardPlayer_Data playerData = null!;
    private bool init;
    /// <summary>
    /// The mark now showing, on a gear slot, a gear row or a skill row.
    /// </summary>
    private Node? selectUI;

    public required Popup_MainBooks mainBook { get; init; }

    private static UserData User => UserData.Instance;

    public void ShowPopup(Table_CardPlayer_Data data)
    {
        ShowPopup();
        // Set before anything below runs, since SetInfo, SetUI and the tab methods read the hero
        // from this field.
        playerData = data;
        equipments_Data = TableManager.Equipments.GetEquipmentsData(data).FirstOrDefault();
        if (!init)
            Wire();
        SetInfo();
        // Stats and skills are written to the same lines, so these are cleared once, before both
        // fills.
        infoLayouts.HideAll();
        SetPlayerBuffs(data);
        SetPlayerCards(data);
        SetUI();
        SetHeroScroll();
        var sky = WeatherManager.Instance;
        weather.SetTrigger(WeatherPicture.TriggerOf(WeatherManager.DayStateOf(sky.currentWeather, sky.hour)));
    }

    /// <summary>
    /// Reads ownership and party membership afresh, so it is called again after each change. A hero
    /// not owned shows the buy button and no tabs.
    /// </summary>
    public void SetInfo()
    {
        var id = playerData.ID;
        var (owned, inParty) = (User.HasCardPlayer(id), User.CheckPlayerEquip(id));
        text_Name.Text = GameUtil.GetDes(playerData.Name);
        _levelBar.Show(HeroLevel.Shown(id), TableManager.CardPlayer.GetPlayerLevelProgress(id));
        starLayout.SetUI(playerData.Tier);
        foreach (var button in (UIButton[])[equipButton, upgradeButton, tabButton_1, tabButton_2, tabButton_3])
            button.Node.SetActive(owned);
        purchaseButton.Node.SetActive(!owned);
        purchaseButton.ShowPrice(playerData.PurchaseValue, playerData.PurchaseType);
        // These colours tell which action applies. Both buttons call ToggleEquip, which decides by
        // membership and not by the button tapped.
        equipButton.SetColorText(inParty ? E_ButtonColor.DISABLE : E_ButtonColor.WHITE);
        upgradeButton.SetColorText(inParty ? E_ButtonColor.WHITE : E_ButtonColor.DISABLE);
    }

    public void SetUI()
    {
        SetInventory(playerData.ID, User.GetCardPlayerExp(playerData.ID));
        mainLayout.SetUI(playerData, ConfigData.HeroCardSize2);
        // The figure may be missing, and then there is no fade. Otherwise it fades out in half a
        // second and back in over two.
        var figure = mainLayout.AllyPrefab(playerData.Path ?? "");
        figure?.FadeSpriteAlpha2(0, FadeOutSeconds, () => figure.FadeSpriteAlpha2(1, FadeInSeconds, null));
        portrait.Sprite = Sprites.Get(playerData.Path);
    }

    public void SetPlayerBuffs(Table_CardPlayer_Data playerData) => InfoLines.ShowStats(infoLayouts, playerData);

    public void SetPlayerCards(Table_CardPlayer_Data playerData) => InfoLines.ShowSkills(infoLayouts, playerData);

    /// <summary>Goes back to the hero tab, which brings the grid back and with it the first hero.</summary>
    public void SetHeroScroll()
    {
        if (tab == TabType.Hero)
            return;

        // ShowTab records the hero tab before the book is called, so if that call leads back to
        // ShowPopup, the check above ends the round there.
        ShowTab(TabType.Hero);
        mainBook.SetBookTab((int)Popup_MainBooks.BookType.Hero, true, mainLayout.Node);
        SetInfo();
    }

    /// <summary>
    /// Hero is 2, so tabButton_3 is picked out. None would match no button and clear all three,
    /// hence the early return.
    /// </summary>
    public void TabAnimation(TabType type)
    {
        if (type == TabType.None)
            return;

        foreach (var (index, button) in new[] { tabButton_1, tabButton_2, tabButton_3 }.Index())
        {
            button.SetSelected(index == (int)type);
            button.SetEnableButton(index == (int)type);
            button.AnimationButton(index == (int)type);
        }
    }

    public void ToggleEquip()
    {
        if (User.CheckPlayerEquip(playerData.ID))
            User.RemovecardEquipList(playerData.ID);
        else
            User.AddPlayerCardEquipList(playerData.ID, notify: true);
        SetInfo();
    }

    public void OnPurchase()
    {
        // Kept in a local because the page may show another hero by the time the checkout reports
        // back.
        var hero = playerData;
        if (User.HasCardPlayer(hero.ID))
            return;

        // The hero is granted as a first amount of experience. The stored callback is handed on to
        // the save, and done acts only when told that the purchase was stored.
        _checkout.Sell(hero.PurchaseType, hero.PurchaseValue,
            grant: stored => User.SaveAddPlayerExp(hero.ID, ConfigData.AddExp100, false, stored),
            done: isStored =>
            {
                if (!isStored)
                    return;

                BookKit.Toast(Texts.HeroBought);
                // The player may have left the page meanwhile, and should not be pulled back to
                // it.
                if (Node.ActiveInTree)
                    mainBook.ShowPopup((int)Popup_MainBooks.BookType.Hero);
            });
    }

    /// <summary>The page keeps no figures between openings.</summary>
    public void ResetValues() { }

    private void Wire()
    {
        init = true;
        equipButton.SetListener(ToggleEquip);
        upgradeButton.SetListener(ToggleEquip);
        purchaseButton.SetListener(OnPurchase);
        tabButton_1.SetListener(SetSkillUI);
        // The lambda reads equipments_Data at the tap, so it follows the current hero although
        // Wire runs once.
        tabButton_2.SetListener(() => SetEquipmentUI(equipments_Data));
        tabButton_3.SetListener(SetHeroScroll);
    }

    /// <summary>
    /// The grid is closed when the page moves to the gear or skill tab, but not when the same tab
    /// is drawn again. SetHeroScroll brings it back.
    /// </summary>
    private void ShowTab(TabType shown)
    {
        if (shown != tab && shown != TabType.Hero)
            mainBook.invenPopup.ClosePopup();
        tab = shown;
        TabAnimation(shown);
        _heroPanel.SetActive(shown == TabType.Hero);
        foreach (var part in (Node[])[portraitObj, leftPanel])
            part.SetActive(shown != TabType.Hero);
        foreach (var part in (Node[])[craftPanel, equipmentObject, statsCraft_1, statsCraft_2])
            part.SetActive(shown == TabType.Carft);
        foreach (var part in (Node[])[skillPanel, weatherObject, statsSkill])
            part.SetActive(shown == TabType.SKill);
    }

    private void MoveSelection(Node mark)
    {
        // The old mark is hidden before the new one is shown, so choosing the same one again
        // leaves it visible.
        selectUI?.SetActive(false);
        selectUI = mark;
        mark.SetActive(true);
    }
}
