using OrvGames.OrvDeck.Scripts.Interfaces;

namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>
/// What heroes, the carriage and enemies share. Combatants come from pools and are built anew for each life;
/// a hero's figure is also shown on screens, with a reduced set-up.
/// </summary>
public abstract partial class CharacterBase : Component, ICharacter
{
    /// <summary>Sorting orders for each world unit of height.</summary>
    public const float OrdersPerUnit = 100f;

    private const int FrontOrder = 1000;
    private const int CardOrder = 10;
    private const float TimerPeriod = 0.5f;
    private const float IdleVariantPeriod = 10f;

    /// <summary>Seconds after a hit before the combatant sorts itself by height again.</summary>
    private const float comboResetTime = 1f;

    private float comboTimer;
    private int? _pinnedOrder;

    /// <summary>Counts the builds of this pooled figure, so that work left over from a former life can tell.</summary>
    private int _life;

    /// <summary>Changes whenever the figure is built anew, as a pooled figure is for each of its uses.</summary>
    public int Life => _life;

    public event Action<CharacterBase>? OnTouched;

    /// <summary>Raised when the last hit of an attack has landed.</summary>
    public event Action? OnCalcDamageValue;

    public abstract CharacterType CharacterType { get; }

    /// <summary>Fixed by each kind of combatant.</summary>
    private CharacterType characterType => CharacterType;

    /// <summary>Made by the field build; a figure on a screen has none.</summary>
    public CharacterStats CharacterStats { get; protected set; } = null!;

    public ElementType elementType { get; set; }
    public CharacterBase? TargetCharacter { get; private set; }
    public CardActionParameters? ActionParameters { get; private set; }
    public StatusType ActionType { get; private set; }

    /// <summary>Hits taken in quick succession.</summary>
    public int combo { get; private set; }

    private bool isUpdate;
    private bool _finishAttack;
    private bool _endAttack;

    /// <summary>True on the field, false on a screen.</summary>
    public bool IsUpdate => isUpdate;

    /// <summary>Running to its target or home again.</summary>
    public bool isAttk { get; set; }

    /// <summary>The damage of the latest attack event has been worked out.</summary>
    public bool FinishAttack { get => _finishAttack; protected set => _finishAttack = value; }

    /// <summary>Every hit of the current attack has landed.</summary>
    public bool EndAttack { get => _endAttack; protected set => _endAttack = value; }

    /// <summary>Alive and on the field.</summary>
    public bool CanAct => Node.ActiveInTree && CharacterStats is { IsDeath: false };

    protected static CombatManager Combat => CombatManager.Instance;

    /// <summary>The pool that the figure goes back to.</summary>
    protected abstract string? PoolKey { get; }

    public CharacterBase GetCharacterBase() => this;

    public CharacterType GetCharacterType() => CharacterType;

    /// <summary>Sets the figure up for the field. Nothing of an earlier life is kept.</summary>
    public virtual void BuildCharacter(int id, bool isupdate)
    {
        ForgetEarlierLife();
        isUpdate = Sprite.FadesToShade = isupdate;
        if (isupdate)
        {
            Every(TimerPeriod, TimerPeriod, UpdatePerTime);
            Every(IdleVariantPeriod, IdleVariantPeriod, ChangeIdleAnimation);
        }

        SetBubble();
        ChangeSort(FigureLayers.Field);
        Node.SetScale(ConfigData.HeroSize);
        ResetPosition();
        UpdateSortingOrderByY(0f);
        EnableCollider(true);
    }

    /// <summary>Sets the figure up for a card or a page.</summary>
    public virtual void BuildCharacterCardUI()
    {
        ForgetEarlierLife();
        isUpdate = Sprite.FadesToShade = false;
        sortingGroup.Order = CardOrder;
        EnableCollider(false);
    }

    /// <summary>Hides the figure and gives it back. Asking again does nothing.</summary>
    public void ReturnToPool()
    {
        if (!Node.ActiveSelf || PoolKey == null)
            return;

        Node.SetActive(false);
        PrefabManager.Instance.KillPrefab(PoolKey, Node);
    }

    public void ResetPosition()
    {
        EndKnockback();
        Node.LocalPosition = Vector2.Zero;
    }

    public void SetTarget(CharacterBase? target) => TargetCharacter = target;

    /// <summary>The figures cast no shadow of their own; the dim of an attack still switches this.</summary>
    public void SetEnableShadow(bool enable)
    {
    }

    /// <summary>Hands over the card whose damage the next attack events deal.</summary>
    public void CardActionData(CharacterBase? target, CardActionParameters? actionParameters, CardActionType type)
    {
        TargetCharacter = target;
        ActionParameters = actionParameters;
        ActionType = GameUtil.ConvertStatusType(type);
    }

    public void ResetFinishAttack()
    {
        EndAttack = false;
        OnCalcDamageValue = null;
    }

    /// <summary>Lower on the screen is drawn in front.</summary>
    public virtual int UpdateSortingOrderByY(float offsety)
    {
        int order = Numbers.RoundToInt((offsety - Node.Position.Y) * OrdersPerUnit);
        sortingGroup.Order = _pinnedOrder ?? order;
        return order;
    }

    /// <summary>In front of the whole field, or back in its place.</summary>
    public void UpdateSortingOrder(bool show)
    {
        if (show)
            sortingGroup.Order = _pinnedOrder ?? FrontOrder;
        else
            UpdateSortingOrderByY(0f);
    }

    /// <summary>On its way through the field, as the attacker of a run and its target are.</summary>
    public bool IsPinnedInFront => _pinnedOrder is not null;

    /// <summary>
    /// Keeps the figure in front of the whole field, however the others are sorted meanwhile; <paramref name="rank"/>
    /// orders those pinned together, the highest in front.
    /// </summary>
    public void PinInFront(int rank = 0) => sortingGroup.Order = (_pinnedOrder = FrontOrder + rank).Value;

    /// <summary>The box of the figure's drawing in the world.</summary>
    public Rect WorldBox => Sprite.Bounds.Transformed(Sprite.Node.WorldMatrix);

    /// <summary>The area that the figure takes on the road.</summary>
    public float Bulk => WorldBox.Size.X * WorldBox.Size.Y;

    public void Unpin()
    {
        _pinnedOrder = null;
        UpdateSortingOrderByY(0f);
    }

    public void EnableCollider(bool enable) => boxcollider2D?.Enabled = enable;

    public void ResetCombo() => (combo, comboTimer) = (0, comboResetTime);

    public virtual void HandleCharacterSelected()
    {
        OnCharacterSelected();
        OnTouched?.Invoke(this);
    }

    protected virtual void OnCharacterSelected()
    {
        // The mark shows a match-up, which only a fight has: in the camp or on the way a tapped figure only answers.
        if (Combat?.IsFighting == true)
            ActiveTargetUI(CharacterUIType.Target);
        PlayVoiceSfx(SfxPlayerVoice.SELECT);
    }

    /// <summary>Takes on the stats of a new life, with at least 1 health.</summary>
    protected void Bind(CharacterStats stats)
    {
        CharacterStats = stats;
        stats.OnAttack = OnAttack;
        stats.OnBlock = OnBlock;
        stats.OnHit += OnHit;
        stats.OnDeath += OnDeath;
        stats.SetCurrentHealth(stats.CurrentHealth);
    }

    protected void NotifyCalcDamageDone()
    {
        EndAttack = true;
        OnCalcDamageValue?.Invoke();
    }

    protected virtual void UpdatePerTime()
    {
        if (isAttk || (comboTimer > 0f && (comboTimer -= TimerPeriod) > 0f))
            return;

        ResetCombo();
        UpdateSortingOrderByY(0f);
    }

    /// <summary>A figure may have been given back in the middle of anything.</summary>
    private void ForgetEarlierLife()
    {
        _life++;
        StopAllRoutines();
        EndKnockback();
        Node.KillTweens();
        Sprite.KillTweens();
        isAttk = _isSpelling = isFlashing = false;
        _pinnedOrder = null;
        vfxList.Clear();
        ResetFinishAttack();
        CardActionData(null, null, CardActionType.Attack);
        Animator.Speed = 1f;
        Animator.Restart();
        Sprite.Enabled = true;
        Sprite.Color = Color.White;
        Sprite.Look = Look.Normal;
        Sprite.Node.LocalPosition = Vector2.Zero;
        FaceOpponents(true);
        SetActiveChatUI(false);
        ActiveTargetUI(CharacterUIType.None);
        ActiveFeedback(FeedbacksType.Dash, false);
        ShowDashEffect(false);
    }
}
