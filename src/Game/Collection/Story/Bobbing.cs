namespace LanternRoad.Collection.Story;

/// <summary>Sways a widget to and fro, to draw the eye.</summary>
internal sealed class Bobbing : Component
{
    private const float SwingsPerSecond = 1.4f;

    public Vector2 Reach { get; set; }

    protected override void OnUpdate() => Node.Box.Offset = Reach * MathF.Abs(MathF.Sin(Clock.RealTime * SwingsPerSecond * MathF.PI));
}
