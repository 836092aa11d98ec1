namespace LanternRoad.Hud;

/// <summary>A card of the drag bench. It appears face down, and can be flipped, carried and dropped.</summary>
public sealed class CardControl : Component
{
    private const float GlideRate = 10;
    private const float FlipSeconds = 0.3f;

    private const int FaceDraw = 100;

    private static readonly Vector2 Size = new(0.6f, 0.84f);

    private Node _template = null!;

    /// <summary>Kept for a back picked from <see cref="CardShirts"/>; every card shows the same back.</summary>
#pragma warning disable CS0169
    private Sprite? _cardShirt;
#pragma warning restore CS0169

    public enum State { evade, droped, selected }

    public State state { get; private set; }

    /// <summary>Where the card glides to when it is dropped.</summary>
    public Vector2 SetPoint { get; set; }

    public bool IsBack { get; private set; } = true;

    /// <summary>Faces to choose from. Each has its front at positive sorting orders and its back at negative ones.</summary>
    public required IReadOnlyList<Func<Node>> Templates { get; init; }

    /// <summary>Backs to choose from; nothing chooses.</summary>
    public List<Sprite> CardShirts { get; init; } = [];

    /// <summary>Plays the flash of a kind over a card.</summary>
    public Action<Node, string> Effects { get; init; } = EffectsControl.Play;

    /// <summary>A card that shows one of the elements.</summary>
    public static Node CreateBlank()
    {
        var card = new Node("Card").With(new SortingGroup { SortingLayer = SortingLayers.Card });
        card.Add(new RectCollider { Size = Size, IsTrigger = true });
        return card.With(new CardControl { Templates = [.. Enum.GetValues<ElementType>().Select(FaceOf)] });
    }

    public void OnSelect()
    {
        if (state == State.evade)
            SetPoint = Node.Position;
        state = State.selected;
    }

    public void OnDrop() => state = State.droped;

    public void FlipCard() => Node.Get<Animator>()!.SetTrigger("Flip");

    public void OnFlip()
    {
        IsBack = !IsBack;
        TurnFaceOver();
    }

    public void OnBurn() => Effects(Node, EffectsControl.Burn);

    public void OnDamage() => Effects(Node, EffectsControl.Damage);

    protected override void OnStart()
    {
        _template = Node.AddChild(Templates[Dice.Range(0, FaceDraw) % Templates.Count]());
        TurnFaceOver();

        var narrowing = Curve.Linear((0, 1), (FlipSeconds / 2, 0.05f), (FlipSeconds, 1));
        var flip = new Clip("Flip", FlipSeconds)
            .Animate(width => Node.LocalScale = new Vector2(width, 1), narrowing)
            .AddEvent(FlipSeconds / 2, nameof(OnFlip));
        var graph = new StateGraph().AddState(new Clip("Rest", 1, loops: true)).AddTriggered(flip, then: "Rest");
        Node.Add(new Animator { Graph = graph }).EventFired += _ => OnFlip();

        Node.SetActive(false);
        Effects(Node, EffectsControl.Appear);
    }

    protected override void OnUpdate()
    {
        var step = Clock.Delta * GlideRate;
        if (state == State.droped)
            Node.Position = Numbers.Lerp(Node.Position, SetPoint, step);
        if (Vector2.Distance(Node.Position, SetPoint) < step)
            state = State.evade;
    }

    private static Func<Node> FaceOf(ElementType element) => () =>
        new Node("Face")
            .With(new SpriteRenderer { Sprite = Sprites.Get($"frame_{element}"), Size = Size, Order = 1 })
            .With(new SpriteRenderer { Sprite = Sprites.Get($"{element}"), Order = 2 })
            .With(new SpriteRenderer { Sprite = Sprites.Get("card_Gray"), Size = Size, Order = -1 });

    private void TurnFaceOver()
    {
        foreach (var layer in _template.GetAllBelow<SpriteRenderer>(includeHidden: true))
            layer.Order = -layer.Order;
    }
}
