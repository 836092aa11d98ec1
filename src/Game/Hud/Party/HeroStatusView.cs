namespace LanternRoad.Hud;

/// <summary>A hero's portrait, bars and experience, kept up to date from the events of its stats.</summary>
public abstract class HeroStatusView : View
{
    private const float CountSeconds = 0.5f;

    protected AttrBar[] sliderBars = null!;
    protected Image portraitImage = null!, portraitBack = null!;
    protected CanvasGroup canvasGroup = null!, canvasGroupInfo = null!;
    protected Label hpText = null!, mpText = null!;
    protected Node buffGrp = null!;
    protected List<BuffLayout> buffList = null!;
    protected Button changeBuffBtn = null!, changePlayerBtn = null!;

    /// <summary>The hero of a slot binding; -1 for an empty slot, 0 before any.</summary>
    public int playerID { get; private set; }

    /// <summary>The hero that was bound last.</summary>
    public PlayerStats? playerStats { get; private set; }

    // A holder that follows the hero itself puts its handlers here in place of the view's own.
    private Action<AttrType, int>? _statHandler;
    private PlayerStats.BuffUsedDelegate? _buffHandler;
    private Action<AttrBar.AttrType, float>? _barHandler;

    private Action<AttrType, int> StatHandler => _statHandler ?? OnPlayerStatChanged;
    private PlayerStats.BuffUsedDelegate BuffHandler => _buffHandler ?? OnExpChanged;
    private Action<AttrBar.AttrType, float> BarHandler => _barHandler ?? OnAttrBarUpdated;

    public Button ChangeBuffBtn => changeBuffBtn;

    /// <summary>Follows the bound hero with a holder's handlers instead of the view's own; set before the first binding.</summary>
    public void UseHandlers(Action<AttrType, int> onStatChanged, Action onBuffChanged, Action<AttrBar.AttrType, float> onBarUpdated)
    {
        _statHandler = onStatChanged;
        _buffHandler = new(onBuffChanged);
        _barHandler = onBarUpdated;
    }
    public Button ChangePlayerBtn => changePlayerBtn;

    public void SetPlayerHeroIndicator(int hid)
    {
        ResetPlayerIndicator();
        if (!SetupPlayerStats(hid))
            return;

        ShowHero();
        changePlayerBtn.Node.SetActive(false);
    }

    /// <param name="active">Show the figures.</param>
    /// <param name="show">Show anything at all.</param>
    public virtual void ActiveUI(bool active, bool show)
    {
        canvasGroupInfo.Alpha = active ? 1 : 0;
        canvasGroup.Alpha = show ? 1 : 0;
        Node.SetActive(true);
    }

    public void SetPlayerIndicatorActive(bool active) => Node.SetActive(active);

    public void ActiveBuff(bool active) => buffGrp.SetActive(active);

    /// <summary>Counts a stat's text from one value to another.</summary>
    public Tween CountText(float from, float to, AttrBar.AttrType type, Action<float>? onValue) =>
        Tween.Value(this, from, to, CountSeconds, value =>
        {
            BarHandler(type, value);
            onValue?.Invoke(value);
        }).Eased(Ease.Linear);

    /// <summary>Shows the hero of a party slot, or the slot as empty. True when a hero is shown.</summary>
    protected bool BindSlot(int slot)
    {
        ResetPlayerIndicator();
        var heroId = UserData.Instance.GetEquipCardID(slot);
        if (heroId <= 0)
        {
            SetNonePlayer();
            return false;
        }

        if (!SetupPlayerStats(heroId))
            return false;

        playerID = heroId;
        BuffHandler();
        ShowHero();
        portraitImage.Color = Color.White;
        return true;
    }

    /// <summary>Writes the changed stat's text, then redraws the bars, whatever changed.</summary>
    protected virtual void OnPlayerStatChanged(AttrType type, int newValue)
    {
        if (type == AttrType.Mana)
            OnAttrBarUpdated(AttrBar.AttrType.Mana, newValue);
        else if (type == AttrType.Health)
        {
            OnAttrBarUpdated(AttrBar.AttrType.Health, newValue);
            OnHealthChanged(newValue);
        }

        UpdateHPBars();
    }

    protected virtual void OnHealthChanged(int newValue)
    {
    }

    protected static AttrBar[] Bars(float height) =>
    [
        Create(new AttrBar { AttrType1 = AttrBar.AttrType.Health, Height = height }),
        Create(new AttrBar { AttrType1 = AttrBar.AttrType.Mana, Height = height }),
    ];

    /// <summary>Texts are not written while hidden, so they catch up here.</summary>
    protected override void OnEnable() => UpdateHPBars();

    protected override void OnDestroy() => ResetPlayerIndicator();

    private void ResetPlayerIndicator()
    {
        playerStats?.OnStatChanged -= StatHandler;
        playerStats?.OnExpDelegate -= BuffHandler;
        this.KillTweens();
    }

    private bool SetupPlayerStats(int hid)
    {
        if (UserData.Instance.GetPlayerStats(hid) is null)
            UserData.Instance.AddPlayerStats(hid);
        playerStats = UserData.Instance.GetPlayerStats(hid);
        if (playerStats is null)
        {
            Node.SetActive(false);
            return false;
        }

        playerStats.OnStatChanged += StatHandler;
        playerStats.OnExpDelegate += BuffHandler;
        return true;
    }

    private void SetNonePlayer()
    {
        playerID = -1;
        changeBuffBtn.Node.SetActive(true);
        changePlayerBtn.Node.SetActive(true);
        canvasGroupInfo.Alpha = 0;
        portraitImage.Color = Color.Black;
    }

    private void ShowHero()
    {
        ActiveUI(true, true);
        UpdateHPBars();
        if (playerStats?.CardPlayer_Data is not { } hero)
            return;

        portraitImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, hero.Path ?? "");
        portraitBack.Color = Theme.Element(hero.ElementType);
    }

    /// <summary>Redraws every bar from the bound hero's stats, each calling back with its value.</summary>
    public void UpdateHPBars()
    {
        foreach (var bar in sliderBars)
            bar.UpdateStats(playerStats, BarHandler);
    }

    private void OnAttrBarUpdated(AttrBar.AttrType type, float value)
    {
        if (Node.ActiveInTree)
            WriteStatText(type, value);
    }

    /// <summary>Writes a health or mana text as value and maximum; other stats have none.</summary>
    public void WriteStatText(AttrBar.AttrType type, float value)
    {
        if (type == AttrBar.AttrType.Health)
            hpText.Text = FormattableString.Invariant($"{value:N0}/{playerStats?.MaxHP:N0}");
        else if (type == AttrBar.AttrType.Mana)
            mpText.Text = FormattableString.Invariant($"{value:N0}/{playerStats?.MaxMP:N0}");
    }

    private void OnExpChanged() => ShowExperienceLine();

    /// <summary>Hides every buff line and shows the hero's experience on the first.</summary>
    public void ShowExperienceLine()
    {
        if (UserData.Instance?.NpcList is null || buffList is not { Count: > 0 } || playerStats is null)
            return;

        foreach (var line in buffList)
            line.ActiveUI(false);
        buffList[0].SetUI(playerStats);
    }
}
