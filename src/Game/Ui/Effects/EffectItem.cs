namespace LanternRoad.Ui;

/// <summary>
/// One pooled effect. It ends when its time is up, on arrival or when switched off, and then returns to its pools once.
/// </summary>
public sealed partial class EffectItem : Component
{
    public enum EffectType { Particle, Custom }

    /// <summary>An effect that hangs on no figure is drawn in front of them all.</summary>
    public const int WorldSortingLayer = SortingLayers.Foreground;

    private const float _updatePerTimeInterval = 0.5f;
    private const float OrdersPerUnit = 100;
    private const int OrderAtGround = 200;

    /// <summary>A figure shown on a canvas is enlarged hundreds of times; a parent below this scale is a plain widget.</summary>
    private const float LargestWidgetScale = 20;

    /// <summary>A callback due <see cref="StartTime"/> seconds into a use.</summary>
    public sealed class SequenceCallback
    {
        public float StartTime;
        public Action? Action;
    }

    private readonly List<SequenceCallback> _playActionList = [];
    private Action<EffectItem>? _pushAction;
    private float _elapsedTime;

    /// <summary>The time of the effect's own animation; unlike <see cref="_elapsedTime"/>, the ready cue leaves it running.</summary>
    private float _shownTime;
    private float _nextUpdatePerTime;
    private bool _returned;

    /// <summary>The game time at which the set end of an attached effect is due; none when nothing is pending.</summary>
    private float? _completeAt;

    /// <summary>The sound that opens the effect's animation is yet to play.</summary>
    private bool _soundDue;

    private readonly bool isOwnTransTarget;
    private Node _effectTr = null!;
    private Animator? animator;
    private ParticleEmitter? _particle;
    private VFX_Type _effectKey;

    /// <summary>Played where this effect stands when it hits.</summary>
    public VFX_Type interactionVfxType { get; init; }

    public EffectType effectType { get; init; } = EffectType.Custom;

    /// <summary>In seconds; above 0, the effect completes after this long.</summary>
    public float customEndTime { get; set; }

    /// <summary>The offset from the point at which the effect is shown or to which it flies.</summary>
    public Vector2 baseLocalPos { get; init; }

    /// <summary>Read by callers: the effect is placed at the caller's own node.</summary>
    public bool IsOwnTransTarget { get => isOwnTransTarget; init => isOwnTransTarget = value; }

    /// <summary>
    /// The effect's animation opens with the sound of its kind's name. For effects that no combatant shows; a combatant
    /// plays the sound itself.
    /// </summary>
    public bool PlaysOwnSound { get; init; }

    /// <summary>The ready callback waits for <see cref="cueTime"/>.</summary>
    public bool isWaitEnd => cueTime > 0;

    /// <summary>The moment at which the effect covers its parent, so that the caller can change or hide it unseen.</summary>
    public float cueTime { get; init; }

    /// <summary>
    /// Carries the pictures, drawn facing right. It is turned and scaled here, which leaves the root to callers.
    /// </summary>
    public Node Art { get; } = new("Art");

    public SortingGroup sortingGroup { get; } = new() { SortingLayer = WorldSortingLayer };

    /// <summary>None for an instance that is not pooled.</summary>
    public VFX_Type EffectKey => _effectKey;

    /// <summary>The first of its particle systems; none for an effect made of sprites alone.</summary>
    public ParticleEmitter? Particle => _particle ?? Art.GetBelow<ParticleEmitter>(includeHidden: true);

    public void InitEffect(VFX_Type key)
    {
        _effectKey = key;
        if (effectType == EffectType.Particle)
            _particle = Art.GetBelow<ParticleEmitter>(includeHidden: true);
    }

    public bool IsPlaying() => effectType switch
    {
        EffectType.Custom => _elapsedTime <= customEndTime,
        EffectType.Particle => _particle is { IsPlaying: true },
        _ => false,
    };

    /// <summary>
    /// Attaches the effect and starts it. One whose ready callback waits for its cue is left as it was: it is already
    /// playing its animation, which brings the cue.
    /// </summary>
    /// <param name="x">Not used.</param>
    /// <param name="y">Not used.</param>
    public void SetLoopEffect(Node parentTr, float x, float y, Action<EffectItem>? pushAction)
    {
        var units =
            parentTr.IsOnScreen() && MathF.Abs(parentTr.WorldScale.Y) < LargestWidgetScale ? Sprite.ArtUnitsPerWorldUnit : 1;
        var scale = Node.LocalScale;
        Node.SetParent(parentTr);
        Node.LocalScale = scale;
        Node.LocalPosition = baseLocalPos * units;
        Node.SetLayerRecursively(parentTr.Layer);
        Art.SetScale(units);
        Face(left: false);
        _pushAction = pushAction;
        if (!isWaitEnd)
            ShowEffect(null, pushAction);
        if (customEndTime > 0)
            _completeAt = Clock.Time + customEndTime;
    }

    public void ShowEffect(Node? pos, Action<EffectItem>? pushAction = null)
    {
        Art.PlayParticles();
        if (pos != null)
            Node.Position = pos.Position + baseLocalPos;

        if (isWaitEnd)
            _pushAction = pushAction;
        else
            pushAction?.Invoke(this);
        Node.SetActive(true);
        _elapsedTime = _shownTime = 0;
        _soundDue = PlaysOwnSound;
    }

    public void UnShowEffect()
    {
        Art.StopAndClearParticles();
        Node.SetActive(false);
    }

    public void SetTransform(Node trans) => Node.Position = trans.Position;

    public void SetLayer(int layer) => Node.SetLayerRecursively(layer);

    public void SetSorting(int order, string layer) =>
        (sortingGroup.Order, sortingGroup.SortingLayer) = (order, SortingLayers.Named(layer));

    /// <summary>
    /// Ends this use: the effect is idle at once, and is hidden in the next frame unless it is taken again first.
    /// </summary>
    public void OnComplete()
    {
        if (_returned)
            return;

        _returned = true;
        _playActionList.Clear();
        (_elapsedTime, _shownTime, _pushAction, _completeAt) = (0, 0, null, null);
        if (EffectKey == VFX_Type.None)
        {
            UnShowEffect();
            return;
        }

        PrefabManager.Instance.KillPrefab(EffectKey.ToString(), Node);
        EffectManager.Instance.PushParticleItem(EffectKey, this);
    }

    public void ReturnToPool()
    {
        _completeAt = null;
        Node.KillTweens();
        Art.StopAndClearParticles();

        // Without the pool settings, as when the game is closing, there is no pool to go back to.
        if (PrefabManager.Instance is not null)
            OnComplete();
        Node.SetActive(false);
    }

    /// <summary>Makes an idle effect as good as new.</summary>
    internal void Renew(Node home)
    {
        PrefabManager.Instance.CancelPark(Node);
        Node.SetActive(false);
        Node.SetParent(home);
        (Node.LocalScale, Node.LocalRotation, Node.Mirrored, Art.LocalRotation) = (Vector2.One, 0, false, 0);
        sortingGroup.SortingLayer = WorldSortingLayer;
        _returned = false;
        Node.SetActive(true);
    }

    protected override void OnAttach()
    {
        Node.Add(sortingGroup);
        Node.AddChild(Art);
    }

    protected override void OnStart() => (_effectTr, animator) = (Node, Node.GetBelow<Animator>(includeHidden: true));

    protected override void OnEnable()
    {
        _playActionList.Clear();
        _elapsedTime = _shownTime = 0;
        _completeAt = null;
        _soundDue = PlaysOwnSound;
        _nextUpdatePerTime = Clock.Time + _updatePerTimeInterval;
        SortByHeight();
    }

    protected override void OnDisable()
    {
        if (EffectKey != VFX_Type.None)
            ReturnToPool();
    }

    protected override void OnUpdate()
    {
        if (_soundDue)
        {
            _soundDue = false;
            PlaySfx(EffectKey.ToString());
        }

        _elapsedTime += Clock.Delta;
        _shownTime += Clock.Delta;
        RunDueCallbacks();
        if (Clock.Time >= _nextUpdatePerTime)
        {
            _nextUpdatePerTime = Clock.Time + _updatePerTimeInterval;
            SortByHeight();
        }

        if (isWaitEnd && _pushAction != null && _shownTime >= cueTime)
            OnWaitComplete();
        if (Clock.Time >= _completeAt)
            OnComplete();
    }

    private void SortByHeight() => sortingGroup.Order = Numbers.RoundToInt(-OrdersPerUnit * Node.Position.Y) + OrderAtGround;

    private void Face(bool left) => Art.Mirrored = left != Node.WorldScale.X < 0;
}
