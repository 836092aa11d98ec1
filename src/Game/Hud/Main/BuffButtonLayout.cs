/*
 * Draws the switch of one buff and carries out what a tap on it means. Build lays out the parts,
 * OnBuilt leaves the button deaf to taps, and SetUI has to follow to bind OnClick and wake it. A
 * tap runs from OnClick to ActiveBuff, which picks the handler for the type; the handler changes
 * the fight, the run timer or the auto-play loop and shows the result through ToggleUI. The ring
 * and the label have two writers: the run timer through ShowTimeLeft, and the auto-play loop
 * through SetCountintText.
 */
namespace LanternRoad.Hud;

/// <summary>The switch of one buff, with a ring for the time that is left and a line for a count.</summary>
public sealed class BuffButtonLayout : BaseToolLayout
{
    private const float Size = 64;

    /// <summary>A run buff that was not earned by an ad lasts this many times less.</summary>
    private const float UnearnedRunDivisor = 10;

    private UIButton button = null!;
    private Image icon = null!;
    private Node trailUI = null!;
    private Image progressUI = null!;
    private Label countText = null!;
    private bool init;
    private Action<E_BuffType>? onclickCB;

    /// <summary>The countdown is set every frame, and worded only when its whole seconds change.</summary>
    private (float Seconds, string Text) _countdown = (-1, "");

    public E_BuffType buff { get; init; }

    /// <summary>Seconds that the run buff lasts.</summary>
    public float remainTime { get; init; }

    private static MainUI Hud => UIManager.Instance.mainUI;

    /// <summary>Makes the button answer taps. The first callback given stays.</summary>
    public void SetUI(Action<E_BuffType>? cb)
    {
        if (!init)
            button.SetListener(OnClick);
        init = true;
        // A null callback leaves the place free for a later one.
        onclickCB ??= cb;
        ToggleUI(false);
        button.Enabled = button.Button.Interactable = true;
    }

    /// <summary>
    /// A type without a table row or a handler does nothing. The flag's meaning depends on the
    /// handler: for Run, true grants the full remainTime; for Auto, true leaves the loop as it is;
    /// LevelUp ignores it.
    /// </summary>
    public void ActiveBuff(E_BuffType type, bool uionly)
    {
        if (TableManager.Buff.GetBuffData(type) is not { } row)
            return;

        if (type == E_BuffType.LevelUp)
            HandleLevelUpBuff();
        else if (type == E_BuffType.Run)
            HandleRunBuff(row, uionly);
        else if (type == E_BuffType.Auto)
            HandleAutoBuff(uionly);
    }

    public void HandleRunBuff(Table_Buff_Data buffData, bool showads)
    {
        AudioManager.Instance.PlaySFX(Sounds.Horse);
        AudioManager.Instance.PlaySFX(Sounds.GirlRun);
        SetRunning(true);
        // With a remainTime of 600, true gives 600 seconds and false gives 60.
        var seconds = showads ? remainTime : remainTime / UnearnedRunDivisor;
        TimeManager.Instance.StartTimerIfNotRunning((int)TimerType.Run, seconds, ShowTimeLeft, () => SetRunning(false));
    }

    public void HandleLevelUpBuff()
    {
        var hasCards = UserData.Instance.HasGoods(1, E_Goods_Type.ExpCard);
        var notice = hasCards ? Texts.ExpBuffOn : Texts.ExpBuffNeedsCard;
        UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(notice));
        CombatManager.Instance.isLevelBuff = hasCards;
        ToggleUI(hasCards);
        countText.Text = hasCards ? $"+{UserData.Instance.GetGoods(E_Goods_Type.ExpCard)}" : "-";
    }

    /// <param name="uionly">Only show whether auto-play runs, without switching it.</param>
    public void HandleAutoBuff(bool uionly)
    {
        countText.Text = "";
        if (!uionly)
            Hud.ToggleAutoPlay();
        // Read after the switch above, so the glow follows the loop's new state.
        ToggleUI(Hud.autoPlayIsRunning);
    }

    public void ToggleUI(bool active)
    {
        trailUI.SetActive(active);
        progressUI.Node.SetActive(active);
    }

    public void SetCountintText(float cur, float max)
    {
        countText.Node.SetActive(cur > 0);
        progressUI.FillAmount = cur / max;
        // Whole seconds as the text shows them: a half rounds up.
        var seconds = MathF.Round(cur, MidpointRounding.AwayFromZero);
        // 2.9 and 2.6 both round to 3 and share one string; the starting -1 makes the first call
        // format its own.
        if (seconds != _countdown.Seconds)
            _countdown = (seconds, $"{seconds:N0} Sec");
        countText.Text = _countdown.Text;
    }

    /// <summary>
    /// The icon's name comes from buff (Run looks up "Icon_Run"), so buff must be set in the
    /// initializer, before this runs.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Glow(2 * Size, Theme.Light).Hidden().Ref(out trailUI),
                Kit.Icon("Hud_BuffBack", Size),
                Kit.Icon(out progressUI, "Hud_BuffRing", Size),
                Kit.Icon(out icon, buff == E_BuffType.LevelUp ? "Potion_6" : $"Icon_{buff}", Size * 0.62f),
                Kit.Number(out countText).Font(Theme.CaptionSize).At(Anchor.Top, 0, 26))
            .Size(Size).Tappable(out button);

    protected override void OnBuilt()
    {
        progressUI.Fill = ImageFill.Radial;
        progressUI.FillAmount = 0;
        button.Button.Interactable = false;
    }

    private void OnClick()
    {
        // Run and Auto act at once; another buff waits for the popup, and a refusal there changes
        // nothing.
        if (buff is E_BuffType.Run or E_BuffType.Auto)
            Activate(true);
        else
            UIManager.Instance.popup_Info.ShowPopup(Activate, buff);

        void Activate(bool confirmed)
        {
            if (!confirmed)
                return;

            // The flag is true for Run alone, so a tapped run lasts the full time, while a tap on
            // Auto really switches the loop.
            ActiveBuff(buff, buff == E_BuffType.Run);
            onclickCB?.Invoke(buff);
        }
    }

    private void SetRunning(bool isRunning)
    {
        CombatManager.Instance.isRun = isRunning;
        // Locked while the run lasts, so a tap cannot ask for a second one; the timer's end
        // callback unlocks it.
        button.Enabled = !isRunning;
        ToggleUI(isRunning);
    }

    private void ShowTimeLeft(float seconds)
    {
        countText.Text = GameUtil.ConvertTimeToUnit((int)seconds, true, 2);
        // Measured against the full remainTime: 300 seconds left of 600 fill half the ring.
        progressUI.FillAmount = seconds / remainTime;
    }
}
