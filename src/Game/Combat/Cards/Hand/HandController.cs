namespace OrvGames.OrvDeck.Scripts.Collection;

/// <summary>A hand of card views on the canvas, fanned along an arc, from which a card is played by dragging it out.</summary>
public sealed partial class HandController : Component
{
    private const int NoCard = -1;

    public enum CardState { None, Selected, Dragging, Dropped }

    // Settings of the framework's hand that this game leaves at their first values.

    /// <summary>Has no bearing on the layout.</summary>
    public bool cardUprightWhenSelected { get; init; } = true;

    /// <summary>Turns a held card by <see cref="_heldCardTilt"/>, which nothing sets.</summary>
    public bool cardTilt { get; init; }

    /// <summary>Scales how far the cards make room for the selected one.</summary>
    public float selectionSpacing { get; init; } = 1f;

    /// <summary>The ends of the arc, in the hand's own space and in hand units.</summary>
    public Vector3 curveStart { get; init; } = new(2f, -0.7f, 0f);
    public Vector3 curveEnd { get; init; } = new(-2f, -0.7f, 0f);

    /// <summary>The hand's bounds in its own space: a card held outside them has left the hand.</summary>
    public Vector2 handOffset { get; init; } = new(0f, -0.3f);
    public Vector2 handSize { get; init; } = new(9f, 1.7f);

    /// <summary>False once a card is being played; a held card then neither moves nor plays.</summary>
    private bool isEndTurn = true;

    public int targetID { get; init; }

    public PostProcessLayer? postProcessLayer { get; init; }

    public PostProcessLayer? PostProcessLayer => postProcessLayer;

    public Node? discardTransform { get; init; }

    /// <summary>Where exhausted cards vanish.</summary>
    public required Node exhaustTransform { get; init; }

    public Node? drawTransform { get; init; }
    public CollisionMask selectableLayer { get; init; }
    public CollisionMask targetLayer { get; init; }
    public Camera? uiCamera { get; init; }

    public List<CardBase> hand { get; } = [];

    public bool autoPlayEnabled { get; init; }

    /// <summary>Seconds between the cards that the hand plays by itself.</summary>
    public float autoPlayDelay { get; init; } = 5f;

    public bool autoPlaySelectFirstCard { get; init; } = true;

    private Routine? _autoPlayRoutine;
    private bool _autoPlayIsRunning;

    public bool IsAutoPlaying => _autoPlayIsRunning;

    /// <summary>The hand holds skills to play rather than heroes to equip; each deal says which.</summary>
    private bool _isGameCard = true;

    public bool IsGameCard => _isGameCard;

    private Plane _plane;
    private Vector3 _a, _b, _c;
    private int _selected = NoCard;
    private int _dragged = NoCard;
    private CardBase? _heldCard;
    private Vector3 _heldCardOffset;
    private Vector2 _heldCardTilt;
#pragma warning disable CS0169 // The framework's hand keeps these; nothing here reads them.
    private Vector2 _force;
#pragma warning restore CS0169
    private Vector3 _mouseWorldPos;
    private Vector2 _prevMousePos;
#pragma warning disable CS0169
    private Vector2 _mousePosDelta;
#pragma warning restore CS0169
    private Rect _handBounds;
    private bool _mouseInsideHand;

    /// <summary>Keeps the order of the card objects equal to the hand's.</summary>
    public bool updateHierarchyOrder { get; init; } = true;

    public bool showDebugGizmos { get; init; } = true;

    public event Action<CardState>? OnCardStateChanged;

    public Animator? cardAnimator { get; init; }
    public ParticleEmitter? dropEffect { get; init; }

    private CardState _cardState;

    public CardState CurrentCardState => _cardState;

    private CharacterBase? targetCharacter;

    public bool IsDraggingActive { get; private set; } = true;

    /// <summary>The card whose pick-up sound played last: hovering it again stays silent.</summary>
    private readonly HashSet<CardBase> playedSFXCards = [];

    private bool _autoPlayPausedByUser;

    private static CombatManager Combat => CombatManager.Instance;

    public void SetHandConrollerType(bool isGameCard) => _isGameCard = isGameCard;

    public void SetElementIndicator(CharacterBase character, CardData cardData) => character.SetIndicatorElements(cardData);

    /// <summary>Aiming goes through <see cref="SetTargetBase"/>; this form is kept for the framework's screens.</summary>
    public void SetTarget(CharacterBase self, CharacterBase target)
    {
    }

    /// <summary>The held card keeps upright: nothing tilts it.</summary>
    public void TiltCard(Vector2 tilt)
    {
    }

    public void EnableDragging() => IsDraggingActive = true;

    public void DisableDragging() => IsDraggingActive = false;

    /// <summary>A negative index appends.</summary>
    public void AddCardToHand(CardBase card, int index)
    {
        if (index < 0)
            hand.Add(card);
        else
            hand.Insert(Math.Min(index, hand.Count), card);

        if (updateHierarchyOrder)
        {
            card.Node.SetParent(Node, keepWorldPose: true);
            card.Node.SiblingIndex = hand.IndexOf(card);
        }

        AudioManager.Instance.PlaySFX(Sounds.CardDeal);
    }

    /// <summary>The card's object goes just above the hand, so that it is drawn over the cards left in it.</summary>
    public void RemoveCardFromHand(int index)
    {
        if (updateHierarchyOrder && Node.Parent is { } above)
        {
            hand[index].Node.SetParent(above, keepWorldPose: true);
            hand[index].Node.SiblingIndex = Node.SiblingIndex + 1;
        }

        hand.RemoveAt(index);
    }

    public void MoveCardToIndex(int currentIndex, int toIndex)
    {
        if (currentIndex == toIndex)
            return;

        var card = hand[currentIndex];
        hand.RemoveAt(currentIndex);
        hand.Insert(toIndex, card);
        if (updateHierarchyOrder)
            card.Node.SiblingIndex = toIndex;
    }

    /// <summary>Aims the main hero at a target and answers that hero; none when no hero stands.</summary>
    public CharacterBase? SetTargetBase(CharacterBase? target)
    {
        targetCharacter = target;
        var hero = Combat.CurrentMainAlly(CollectionManager.Instance?.TargetCardId ?? 0);
        Combat.SetActiveTargetUI(hero, target, CharacterUIType.Target);
        Combat.SetCharacterAlpha(CombatManager.BystanderAlpha);
        hero?.SetTarget(target);
        hero?.SetSpriteAlpha(1f);
        target?.SetSpriteAlpha(1f);
        return hero;
    }

    public void ChangeCardState(CardState newState)
    {
        if (newState == _cardState)
            return;

        _cardState = newState;
        Log.Info($"Card State Changed: {newState} _heldCard: {_heldCard?.Node.Name}");
        OnCardStateChanged?.Invoke(newState);
        if (newState == CardState.Dropped || (newState == CardState.None && _heldCard == null))
            Combat.SetDeActiveCharacterUI(CharacterUIType.None);

        string? trigger = newState switch
        {
            CardState.Selected => "Select",
            CardState.Dragging => "Drag",
            CardState.None => "Reset",
            _ => null,
        };
        if (trigger != null)
            cardAnimator?.SetTrigger(trigger);
    }

    /// <summary>The cards in the hand are drawn by their depth, not in the hand's order.</summary>
    protected override void OnAttach() => Node.Add(new SortingGroup());

    protected override void OnStart()
    {
        _a = World(curveStart);
        _b = new Vector3(Node.Position / HandUnit, 0f);
        _c = World(curveEnd);
        var corner = handOffset - handSize / 2f;
        _handBounds = new Rect(corner.X, corner.Y, handSize.X, handSize.Y);
        _plane = new Plane(new Vector3(0f, 0f, -1f), 0f);
        _prevMousePos = Touches.Position;
        _heldCardTilt = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var finger = Touches.First;
        PauseAutoPlayOnPress(finger);
        if (!IsDraggingActive)
            return;

        TrackPointer();
        LayOutCards(finger);
        DragInsideHand(finger);
        DragOutsideHand(finger);
        ResumeAutoPlayOnRelease(finger);
    }
}
