namespace OrvGames.OrvDeck.Scripts.Collection;

/// <summary>A hand of card views on the canvas, fanned along an arc, from which a card is played by dragging it out.</summary>
public sealed partial class HandController : Component
{
    private const int NoCard = -1;

    private int _selected = NoCard;
    private int _dragged = NoCard;
    private CardBase? _heldCard;
    private CharacterBase? targetCharacter;

    public enum CardState { None, Selected, Dragging, Dropped }

    public event Action<CardState>? OnCardStateChanged;

    public List<CardBase> hand { get; } = [];

    // Settings of the framework's hand that this game leaves at their first values.
    public bool cardUprightWhenSelected { get; init; } = true;
    public bool cardTilt { get; init; }
    public int targetID { get; init; }
    public Node? discardTransform { get; init; }
    public Node? drawTransform { get; init; }
    public CollisionMask selectableLayer { get; init; }
    public CollisionMask targetLayer { get; init; }
    public Camera? uiCamera { get; init; }
    public bool autoPlayEnabled { get; init; }
    public bool autoPlaySelectFirstCard { get; init; } = true;
    public bool updateHierarchyOrder { get; init; } = true;
    public bool showDebugGizmos { get; init; } = true;
    public ParticleEmitter? dropEffect { get; init; }

    /// <summary>The hand holds skills to play rather than heroes to equip.</summary>
    public bool IsGameCard { get; set; } = true;

    public bool IsDraggingActive { get; private set; } = true;
    public CardState CurrentCardState { get; private set; }
    public Animator? cardAnimator { get; init; }

    public PostProcessLayer? postProcessLayer { get; init; }

    public PostProcessLayer? PostProcessLayer => postProcessLayer;

    /// <summary>Where exhausted cards vanish.</summary>
    public required Node exhaustTransform { get; init; }

    private static CombatManager Combat => CombatManager.Instance;

    public void SetHandConrollerType(bool isGameCard) => IsGameCard = isGameCard;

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
        hand.Insert(index < 0 ? hand.Count : Math.Min(index, hand.Count), card);
        card.Node.SetParent(Node, keepWorldPose: true);
        StackInHandOrder();
        AudioManager.Instance.PlaySFX(Sounds.CardDeal);
    }

    public void RemoveCardFromHand(int index)
    {
        hand[index].Node.BringToFront();
        hand.RemoveAt(index);
    }

    public void MoveCardToIndex(int currentIndex, int toIndex)
    {
        var card = hand[currentIndex];
        hand.RemoveAt(currentIndex);
        hand.Insert(toIndex, card);
        StackInHandOrder();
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
        if (newState == CurrentCardState)
            return;

        CurrentCardState = newState;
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

    private void StackInHandOrder()
    {
        for (int i = 0; i < hand.Count; i++)
            hand[i].Node.SiblingIndex = i;
    }
}
