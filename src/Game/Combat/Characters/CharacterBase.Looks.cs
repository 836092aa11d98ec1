namespace OrvGames.OrvDeck.Scripts.Characters;

// The parts that a template provides, and what can be shown with them: facing, marks, aura and speech.
public abstract partial class CharacterBase
{
    /// <summary>Seconds between refreshes of the dash trail's picture while it plays.</summary>
    private const float TextureRefreshPeriod = 0.3f;

    private DashTrail _dashTrail = null!;
    private Routine? _textureRefresh;

    /// <summary>The streaks of an attack run. The figures have no prepared jump, death or damage effect.</summary>
    public FigureFeedback dashFeedback { get; private set; } = null!;

    public FigureFeedback? jumpFeedback { get; init; }
    public FigureFeedback? deathFeedback { get; init; }
    public FigureFeedback? damageFeedback { get; init; }

    /// <summary>The dash trail's particles, found when the trail is first refreshed.</summary>
    public ParticleEmitter? currentTexture { get; private set; }

    /// <summary>The dash trail's picture is being refreshed, which it is while the dash feedback plays.</summary>
    public bool isUpdatingTexture { get; private set; }

    public required CombatantBody Body { get; init; }

    private Figure sprite => Body.Figure;
    private Animator animator => Body.Figure.Animator;

    public Figure Sprite => sprite;
    public Animator Animator => animator;

    /// <summary>The picture is a region of a larger sheet.</summary>
    public bool isAtlasTexture { get; init; }
    public SortingGroup sortingGroup => Body.Group;

    /// <summary>The anchors of the four attack events; the first, at the feet, also carries status effects.</summary>
    public IReadOnlyList<Node> vfxTrans => Body.EffectAnchors;

    /// <summary>Where an attacker stands, by <see cref="AttackType"/>.</summary>
    public IReadOnlyList<Node> hitTrans => Body.HitPoints;

    /// <summary>The middle of the body, which shots fly at.</summary>
    public Node Chest => Body.Chest;

    /// <summary>The top of the head, from which numbers rise.</summary>
    private Node textSpawnRoot => Body.Head;

    public Node TextSpawnRoot => textSpawnRoot;

    /// <summary>The tap area; an enemy's also stops the party.</summary>
    public RectCollider? boxcollider2D { get; init; }
    private AllyCanvas? _allyIndicator;

    /// <summary>Set when the figure's canvas was taken from the pool rather than made with the figure.</summary>
    private bool _canvasFromPool;

    public AllyCanvas? allyIndicator { get => _allyIndicator; init => _allyIndicator = value; }
    public AuraUtil? auraUtil { get; init; }
    public AllyTargetRotation targetRotation { get; init; }

    /// <summary>The figure's indicator canvas, with its marks and speech bubble.</summary>
    private Node? indicatorUI => allyIndicator?.Node;

    private ChatBubble? chatBubbleUI => allyIndicator?.ChatBubble;

    public ChatBubble? ChatBubble => chatBubbleUI;

    /// <summary>The dust under the feet while running, and the trail of an attack run.</summary>
    private ParticleEmitter dashDust => _dashTrail.DustEmitter;

    private ParticleEmitter dashParticle => _dashTrail.Particle;

    /// <summary>Where an attacker of that reach stands.</summary>
    public Node HitPoint(int index)
    {
        if (index >= 0 && index < hitTrans.Count)
            return hitTrans[index];

        Log.Warning($"[MoveToAllyAndReturn] hitTrans invalid. Use target position. idx={index}");
        return Node;
    }

    public void FaceRight() => Sprite.Node.Mirrored = targetRotation == AllyTargetRotation.Left;

    public void FaceLeft() => Sprite.Node.Mirrored = targetRotation == AllyTargetRotation.Right;

    /// <summary>Turns the way that <paramref name="direction"/> points; straight up or down changes nothing.</summary>
    public void FaceDirection(Vector2 direction)
    {
        if (direction.X > 0f)
            FaceRight();
        else if (direction.X < 0f)
            FaceLeft();
    }

    /// <summary>Turns towards the other side, or away from it for the way home.</summary>
    public void FaceOpponents(bool towards) =>
        FaceDirection(towards == (CharacterType == CharacterType.Enemy) ? -Vector2.UnitX : Vector2.UnitX);

    /// <summary>Moves the figure to the sorting layer and the node layer of that name.</summary>
    public void ChangeSort(string sortname) => FigureLayers.Move(Node, sortingGroup, sortname);

    /// <summary>Without the shader the figure is drawn plainly.</summary>
    public void SetShader(bool shader)
    {
        if (!shader)
            Sprite.Look = Look.Normal;
    }

    /// <summary>Ignored during an attack run.</summary>
    public void SetSpriteAlpha(float alpha)
    {
        if (!isAttk)
            Sprite.Alpha = Numbers.Clamp01(alpha);
    }

    public void FadeSpriteAlpha2(float targetAlpha, float duration, Action? onComplete) =>
        Sprite.FadeTo(targetAlpha, duration).OnComplete(onComplete);

    public virtual void ShowDashEffect(bool active) => _dashTrail.ShowDust(active);

    /// <summary>Only a dash has a prepared effect; switching any kind off ends it.</summary>
    public void ActiveFeedback(FeedbacksType type, bool active)
    {
        if (active)
        {
            if (type != FeedbacksType.Dash)
                return;

            if (!isUpdatingTexture)
            {
                isUpdatingTexture = true;
                UpdateTexture();
                _textureRefresh = Every(TextureRefreshPeriod, TextureRefreshPeriod, UpdateTexture);
            }
            dashFeedback.PlayFeedbacks();
            return;
        }

        _textureRefresh?.Stop();
        _textureRefresh = null;
        isUpdatingTexture = false;
        foreach (var feedback in (FigureFeedback?[])[dashFeedback, jumpFeedback, deathFeedback])
            feedback?.StopFeedbacks();
    }

    /// <summary>The streaks are drawn in the figure's light whatever it wears, so only the trail is looked up.</summary>
    private void UpdateTexture() => currentTexture ??= dashParticle;

    /// <summary>Strips a figure for a screen, whatever the argument.</summary>
    public void ActiveFeedback(bool active)
    {
        ShowDashEffect(false);
        allyIndicator?.ShowIndicator(false);
    }

    public void ActiveTargetUI(CharacterUIType type)
    {
        SetBubble();
        if (!_canvasFromPool)
            allyIndicator?.ShowIndicator(type != CharacterUIType.None);
        auraUtil?.Node.SetActive(type != CharacterUIType.None);
    }

    public void SetIndicatorElements(CardData carddata)
    {
        if (carddata.Cdata is { } card)
            SetElementIndicator(card.ElementType);
    }

    /// <summary>Shows an element on the indicator and in the aura.</summary>
    public void SetElementIndicator(ElementType element)
    {
        allyIndicator?.ElementIcon.Sprite = ElementSprite(element);
        SetAuraElements(element);
    }

    /// <summary>
    /// The aura lies inside the figure's sorting group, so it is ordered against the picture and not the field.
    /// </summary>
    public void SetAuraElements(ElementType type) => auraUtil?.SetAura(type, Sprite.Order);

    /// <summary>
    /// Finds the indicator canvas, with its speech bubble, among the figure's parts when none was given; a figure without
    /// one takes a canvas from the pool, which carries only its speech.
    /// </summary>
    public void SetBubble()
    {
        if (_allyIndicator != null)
            return;

        _allyIndicator = Node.GetBelow<AllyCanvas>(includeHidden: true);
        if (_allyIndicator != null
            || PrefabManager.Instance?.GetPrefab<AllyCanvas>(CombatTemplates.AllyCanvasKey, Node) is not { } pooled)
            return;

        // A borrowed canvas has no element of this figure to show, so its match-up stays hidden whatever it showed before.
        pooled.ShowIndicator(false);
        _allyIndicator = pooled;
        _canvasFromPool = true;
    }

    public void SetActiveChatUI(bool active)
    {
        SetBubble();
        ChatBubble?.Node.SetActive(active);
    }

    public void SetChatBubble(string msg, bool animation)
    {
        SetBubble();
        SetActiveChatUI(true);
        ChatBubble?.SetBubble(msg, animation);
    }

    protected override void OnAttach()
    {
        _dashTrail = new DashTrail(Sprite.Node);
        dashFeedback = new FigureFeedback(_dashTrail.ShowStreaks);
        Sprite.Node.Add(new AnimationReciver(this));
    }

    protected static Sprite? ElementSprite(ElementType element) =>
        ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, element.ToString());
}
