using static LanternRoad.Collection.Popup_MainBooks;

namespace LanternRoad.Hud;

/// <summary>
/// The HUD of the travel scene: counters and books above, the party and the acting hero's skills below.
/// It also plays the heroes' turns (see <see cref="StartAutoPlay"/>).
/// </summary>
public sealed partial class MainUI : View
{
    private const float IntroFadeSeconds = 0.1f;
    private const float RestFadeSeconds = 1;
    private const float RestAlpha = 0.5f;
    private const float RestMoveDelay = 0.1f;

    private int prevweatherstate;

    public bool IsEquipCard { get; set; }

    private static CombatManager Combat => CombatManager.Instance;
    private static UserData User => UserData.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>Fills and wires the HUD once the player and the main scene have loaded.</summary>
    public void Oninit()
    {
        OnUpdateGoods(E_Goods_Type.Gem);
        OnUpdateSouls();
        OnUpdatePlayerIndicator(-1);
        initialBuffPos = buffTrans.Box.Offset;

        indicatorToggle.RemoveAllListeners();
        indicatorToggle.Changed += OnIndicatorToggled;
        changePlayerButton.RemoveAllListeners();
        changeBuffButton.RemoveAllListeners();
        mapButton.RemoveAllListeners();
        Bind(topUIDropButton, () => ShowGoods(isTopUI));
        Bind(settingButton, Pause);
        Bind(expandBuffButton, FoldBuffPanel);
        BindBook(storeButton, BookType.Shop);
        BindBook(invenButton, BookType.Product);
        BindBook(potionButton, BookType.Product);
        BindBook(craftButton, BookType.Hero);
        BindBook(cardButton, BookType.Hero);
        BindBook(optionButton, BookType.Option);
        mapButton.Node.SetActive(false);
        testButton.Node.SetActive(false);

        ShowBottomUI(true);
        ShowGoods(true);
        UpdatePlayerSkill(-1, false);
        Node.Box.LayOutNow();
    }

    public void IntroUI(bool active)
    {
        foreach (var group in mainUICanvasGroup)
        {
            group.KillTweens();
            group.FadeTo(active ? 1 : 0, IntroFadeSeconds);
        }
    }

    public void SetStageInfo(Table_StageSub_Data stage) => stageNameText.Text = GameUtil.GetDes(stage.Name);

    public void SetWeather(string text, int weatherstate, float hour)
    {
        weatherText.Text = text;
        SetDay(WeatherManager.DayStateOf((WeatherState)weatherstate, hour));
    }

    /// <summary>Dims the road and makes camp, unless a wave is on the field and the party still stands.</summary>
    public void Rest(bool losegame)
    {
        if (!losegame && Combat.CurrentEnemiesList.Count > 0)
            return;

        restCanvasGroup.FadeTo(RestAlpha, RestFadeSeconds);
        Combat.SetMove(false, false, RestMoveDelay);
        Combat.ShowNpc(true);
    }

    public void EndRest()
    {
        Combat.SetMove(true, false, RestMoveDelay);
        Combat.ShowNpc(false);
        restCanvasGroup.FadeTo(0, RestFadeSeconds).OnComplete(() =>
        {
            if (Combat._loseGame)
                StartRoutine(Combat.RestartCombatAfterDelay());
        });
    }

    // Notices from the fight and the deck that this HUD has nothing to show for.
    public void SetBattleUI() { }
    public void ActiveNextPrevButton(bool active) { }
    public void SetEquipedCardDeck(bool active, bool isgame) { }
    public void SetTutorial(int step) { }
    public void SetupItemButtons() { }
    public void SetupNpcButtons() { }

    private static void Bind(Button button, Action onClick)
    {
        button.RemoveAllListeners();
        button.AddListener(onClick);
    }

    private static void BindBook(Button button, BookType book) => Bind(button, () => Ui.popup_MainBooks.ShowPopup((int)book));

    /// <summary>The road and the fight both wait behind the popup, and go on from where they stood.</summary>
    private static void Pause()
    {
        Ui.popup_InGame_Pause.SetUI(true, OnPauseClosed);
        Combat.SetGameSpeed(0, false);
        Combat.HoldFight(true);
    }

    private static void OnPauseClosed(UI_STATS tab, bool isPlay)
    {
        Combat.HoldFight(false);
        if (!isPlay)
            Ui.popup_Lobby.ShowPopup(tab, E_Shop_Type.Package, true);
        Combat.SetGameSpeed(isPlay ? ConfigData.moveRunSpeed : 1, true);
    }

    private void SetDay(WeatherManager.DayState state)
    {
        if ((int)state == prevweatherstate)
            return;

        weahterAnimation.SetTrigger(state.ToString());
        prevweatherstate = (int)state;
    }
}
