namespace LanternRoad.Ui;

/// <summary>Turns its node steadily, whatever the time scale.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * Clock.RealDelta) % 360;
}
