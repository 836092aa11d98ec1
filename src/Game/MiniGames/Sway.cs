namespace LanternRoad.MiniGames;

/// <summary>Rocks, bobs and pulses a piece of scenery about its resting pose.</summary>
public sealed class Sway : Component
{
    private Vector2 _restPosition;
    private Vector2 _restScale;
    private float _restRotation;

    public float Seconds { get; init; } = 2;

    /// <summary>How far into its cycle it starts, 0..1.</summary>
    public float Phase { get; init; }

    public Vector2 Travel { get; init; }
    public float Degrees { get; init; }

    /// <summary>As a share of the resting scale.</summary>
    public float Pulse { get; init; }

    protected override void OnCreate() =>
        (_restPosition, _restScale, _restRotation) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);

    protected override void OnUpdate()
    {
        var wave = MathF.Sin((Clock.Time / Seconds + Phase) * MathF.Tau);
        Node.LocalPosition = _restPosition + Travel * wave;
        Node.LocalRotation = _restRotation + Degrees * wave;
        Node.LocalScale = _restScale * (1 + Pulse * wave);
    }
}
