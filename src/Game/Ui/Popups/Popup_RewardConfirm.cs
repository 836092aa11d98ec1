namespace LanternRoad.Ui;

/// <summary>Shows, one by one, rewards that the caller has already granted.</summary>
public sealed partial class Popup_RewardConfirm : UIBase
{
    private Button confirmButton = null!;
    private UIButton adsConfirmButton = null!;
    private CellList<CommonLayout> rewardLayouts = null!;
    private Label timerText = null!;
    private Node TimerObj = null!;
    private ScrollView scrollRect = null!;
    private Action<Dictionary<int, int>, Node>? _confirmCB;
    private Action<Dictionary<int, int>>? _adsConfirmCB;
    private Routine? _co_Timer;
    private Dictionary<int, int> _rewardList = [];

    public Button ConfirmButton => confirmButton;

    public IEnumerable<CommonLayout> ShownRewards => rewardLayouts.Shown;

    /// <param name="rewardList">
    /// A dictionary of item id to count, of goods kind to one <see cref="S_Reward"/> or to a list of them,
    /// or of soul colour to one.
    /// </param>
    /// <param name="timer">Has no effect.</param>
    /// <param name="confirm">
    /// Gets the item counts, if those were given, and the confirm button's node. Only that button calls it: what must happen
    /// however the popup closes belongs in <see cref="UIBase.CloseCB"/>.
    /// </param>
    public void SetUI<T>(T rewardList, float timer, Action<Dictionary<int, int>, Node>? confirm)
    {
        StopAllRoutines();
        ShowPopup();
        SetFrontPopup();
        Play(Sounds.ChestOpen);
        _rewardList = rewardList as Dictionary<int, int> ?? [];
        _confirmCB = confirm;
        _adsConfirmCB = null;
        rewardLayouts.HideAll();
        TimerObj.SetActive(false);
        adsConfirmButton.Node.SetActive(false);

        var reveal = rewardList switch
        {
            IReadOnlyDictionary<int, int> items => RevealItems([.. items]),
            IReadOnlyDictionary<E_Goods_Type, S_Reward> goods => RevealGoods([.. goods]),
            IReadOnlyDictionary<E_Goods_Type, List<S_Reward>> draws => RevealDraws(
                [.. draws.SelectMany(draw => (draw.Value ?? []).Select(reward => (draw.Key, reward)))]),
            IReadOnlyDictionary<E_SoulPoint, S_Reward> souls => RevealSouls([.. souls]),
            _ => RevealDraws([]),
        };
        StartRoutine(reveal);
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        confirmButton.RemoveAllListeners();
        confirmButton.AddListener(() => Confirm(() => _confirmCB?.Invoke(_rewardList, confirmButton.Node)));
        adsConfirmButton.SetListener(() => Confirm(() => _adsConfirmCB?.Invoke(_rewardList)));
        adsConfirmButton.ButtonText.Text = $"{GameUtil.GetDes(Texts.WatchAd)} x{ConfigData.rewardAds}";
    }

    public override void ClosePopup()
    {
        _co_Timer?.Stop();
        _co_Timer = null;
        base.ClosePopup();
    }

    /// <summary>Counts down on screen and then confirms by itself; nothing starts it.</summary>
    public void StartTimer(int seconds) => _co_Timer = StartRoutine(ConfirmAfter(seconds));

    private Steps ConfirmAfter(int seconds)
    {
        TimerObj.SetActive(true);
        for (; seconds > 0; seconds--)
        {
            timerText.Text = $"{seconds}";
            yield return Wait.Seconds(1);
        }

        confirmButton.Click();
    }

    private static void Play(string sound) => AudioManager.Instance?.PlaySFX(sound);

    private void Confirm(Action answer)
    {
        if (IsClosing)
            return;

        answer();
        OnClickClose();
        Play(Sounds.ChestOpen);
    }
}
