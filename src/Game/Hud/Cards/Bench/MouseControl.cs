namespace LanternRoad.Hud;

/// <summary>The hand of the drag bench: it flips cards, carries them and drops them on two zones.</summary>
public sealed class MouseControl : Component
{
    private readonly List<Collider> _underPointer = [];
    private CardControl? objSelected;

    /// <summary>From the pointer to the held card.</summary>
    private Vector2 OffSet;

    /// <summary>Where new cards appear.</summary>
    public required Node CreateFild { get; init; }

    public required Collider DamageFild { get; init; }
    public required Collider BurnFild { get; init; }
    public Func<Node> CardBlank { get; init; } = CardControl.CreateBlank;

    public Node AddCard()
    {
        var card = Node.AddChild(CardBlank());
        card.Position = CreateFild.Position;
        return card;
    }

    protected override void OnUpdate()
    {
        if (Touches.First is not { } touch || Camera.Main is not { } camera)
            return;

        var pointer = camera.CanvasToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        if (objSelected is not { } card)
            return;

        card.Node.Position = pointer + OffSet;
        if (!touch.IsDown)
            Release(card);
    }

    private void Press(Vector2 pointer)
    {
        PhysicsWorld.Current.AllAtPoint(pointer, _underPointer);
        // Only the first thing under the pointer is pressed, which may not be a card.
        if (_underPointer.FirstOrDefault()?.Node.Get<CardControl>() is not { } card)
            return;

        if (card.IsBack)
        {
            card.FlipCard();
            return;
        }

        objSelected = card;
        OffSet = card.Node.Position - pointer;
        card.OnSelect();
    }

    private void Release(CardControl card)
    {
        if (DamageFild.Contains(card.Node.Position))
        {
            card.OnDamage();
            card.SetPoint = DamageFild.Node.Position;
        }
        else if (BurnFild.Contains(card.Node.Position))
        {
            card.OnBurn();
            card.SetPoint = BurnFild.Node.Position;
        }

        card.OnDrop();
        objSelected = null;
    }
}
