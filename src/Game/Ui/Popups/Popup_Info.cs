namespace LanternRoad.Ui;

/// <summary>The game's one OK/No dialog. Travel stands still while it is open. Any other way out gives no answer.</summary>
public sealed partial class Popup_Info : UIBase
{
    private const int UnlimitedManaMinutes = 10;

    /// <summary>Refusing the ad still grants the run buff, for this many times less long.</summary>
    private const int RefusedRunDivisor = 10;

    private Label titleText = null!;
    private UIButton okButton = null!;
    private UIButton noButton = null!;

    /// <summary>Seconds a letter of a typed question.</summary>
    private readonly float typewriterSpeed = 0.05f;

    private CommonLayout layout = null!;
    private Label timeText = null!;
    private Node timeObj = null!;
    private float timer;
    private bool _initUI;
    private Tween? _typewriter;
    private Action<bool>? _okCallback;

    public string Question => titleText.Text;
    public UIButton OkButton => okButton;
    public UIButton NoButton => noButton;

    /// <summary>Asks a question, in place of any that is still open.</summary>
    /// <param name="time">Real seconds after which it closes unanswered; 0 waits for ever.</param>
    public void ShowPopup(Action<bool>? ok, string title, float time = 0, bool useTypewriter = false)
    {
        Open(ok, time);
        layout.ActiveUI(false);
        _typewriter?.Kill();
        Word(title, GameUtil.GetDes(Texts.Ok), GameUtil.GetDes(Texts.No), badge: false);
        okButton.ActiveIcon(false);
        if (useTypewriter)
            TypewriterEffect(title);
        SetFrontPopup();
        InitializeButtons(ok);
    }

    /// <summary>Tells the player something that asks for no answer: the only button is OK.</summary>
    public void ShowNotice(string line)
    {
        ShowPopup(null, line);
        noButton.Node.SetActive(false);
    }

    /// <summary>Offers one of the heroes' switchable buffs.</summary>
    public void ShowPopup(Action<bool>? ok, E_BuffType type, float time = 0)
    {
        Open(ok, time);
        InitializeButtons(ok);
        layout.SetUI(type);
        var no = GameUtil.GetDes(Texts.No);
        switch (type)
        {
            case E_BuffType.LevelUp:
                okButton.SetLvUpIcon();
                Word(Format(Texts.OfferLevelUpQuestion, ConfigData.PlayerLevelBuff), Format(Texts.OfferBoost), no, badge: false);
                break;
            case E_BuffType.UnlimitedMana:
                Word(Format(Texts.OfferBoost), Format(Texts.OfferMinutes, UnlimitedManaMinutes), no, badge: true);
                break;
            case E_BuffType.Run:
                var seconds = ConfigData.runBuffTime;
                okButton.SetADIcon();
                no = RunLabel(seconds / RefusedRunDivisor);
                Word(Format(Texts.OfferRunQuestion, GameUtil.FloatText(seconds)), RunLabel(seconds), no, badge: true);
                break;
            case E_BuffType.Auto:
                okButton.ActiveIcon(false);
                Word(Format(Texts.OfferAutoQuestion), Format(Texts.Ok), no, badge: false);
                break;
            default:
                titleText.Text = "";
                break;
        }
    }

    /// <summary>Stops the travel and makes the buttons answer to <paramref name="ok"/>.</summary>
    public void InitializeButtons(Action<bool>? ok)
    {
        CombatManager.Instance?.SetGameSpeed(0, true);
        if (_initUI)
            return;

        CloseCB = _ => ResumeTravel();
        okButton.SetListener(() => Answer(true));
        noButton.SetListener(() => Answer(false));
        noButton.ButtonText.Text = GameUtil.GetDes(Texts.No);
        _initUI = true;
    }

    /// <summary>Types the question in real time: a question asked while the fight is held must still be read.</summary>
    public Tween TypewriterEffect(string message) =>
        _typewriter = titleText.TypeOut(message, message.Length * typewriterSpeed).InRealTime();

    protected override void OnUpdate()
    {
        if (timer <= 0)
            return;

        var shown = MathF.Ceiling(timer);
        timer -= Clock.RealDelta;
        if (timer <= 0)
            OnClickClose();
        else if (MathF.Ceiling(timer) != shown)
            ShowTimer();
    }

    private static string Format(int textId, params object[] values) => GameUtil.SafeFormat(GameUtil.GetDes(textId), values);

    private static string RunLabel(float seconds) => $"{GameUtil.GetDes(Texts.OfferRun)}:{seconds:N0}sec";

    // The pause popup and the books have stopped the travel themselves, and resume it when they close.
    private static void ResumeTravel()
    {
        var ui = UIManager.Instance;
        if (!ui.popup_InGame_Pause.Node.ActiveSelf && !ui.popup_MainBooks.Node.ActiveSelf)
            CombatManager.Instance?.SetGameSpeed();
    }

    private void Open(Action<bool>? ok, float time)
    {
        ShowPopup();
        noButton.Node.SetActive(true);
        timer = time;
        timeObj.SetActive(timer > 0);
        ShowTimer();
        _okCallback = ok;
    }

    private void ShowTimer() => timeText.Text = GameUtil.FloatText(MathF.Ceiling(timer));

    private void Word(string title, string ok, string no, bool badge)
    {
        titleText.Text = title;
        okButton.ButtonText.Text = ok;
        noButton.ButtonText.Text = no;
        okButton.InfoObj.SetActive(badge);
    }

    private void Answer(bool yes)
    {
        if (IsClosing)
            return;

        _okCallback?.Invoke(yes);
        OnClickClose();
    }
}
