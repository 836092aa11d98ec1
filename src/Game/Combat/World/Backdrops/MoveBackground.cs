namespace LanternRoad.Combat.World;

/// <summary>One of two partnered strips that slide left, each jumping behind the other once it is out of sight.</summary>
public sealed class MoveBackground : Component
{
    private long _lastMovedFrame = -1;

    /// <summary>The share of the road's speed that this strip moves at.</summary>
    public float NerpSpeed = 1;

    /// <summary>World units a second.</summary>
    public float speed;

    public Node? otherBackground;
    public float backgroundWidth;

    /// <summary>Shifts the point at which the strip jumps.</summary>
    public float offset;

    public Vector2 initialPosition;
    public Vector2 otherInitialPosition;

    public void SetSpeed(float sp) => speed = NerpSpeed * sp;

    // Not on start: a strip first shown in mid-run has been given its speed already, and would be slowed twice.
    protected override void OnAttach()
    {
        if (otherBackground is not null)
            speed *= NerpSpeed;
    }

    protected override void OnStart()
    {
        if (otherBackground is null)
            return;

        backgroundWidth = Node.Get<SpriteRenderer>()?.WorldBounds.Width ?? MathF.Abs(otherBackground.Position.X - Node.Position.X);
        (initialPosition, otherInitialPosition) = (Node.Position, otherBackground.Position);
    }

    protected override void OnUpdate()
    {
        if (otherBackground is null)
            return;

        var move = speed * Clock.Delta;
        var x = Node.Position.X - move;
        if (x + offset <= -backgroundWidth)
        {
            var partnerHasMoved = otherBackground.Get<MoveBackground>()?._lastMovedFrame == Clock.Frame;
            x = otherBackground.Position.X + backgroundWidth - (partnerHasMoved ? 0 : move);
        }

        Node.Position = Node.Position with { X = x };
        _lastMovedFrame = Clock.Frame;
    }
}
