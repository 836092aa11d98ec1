namespace DashGame;

/// <summary>Turns a picture steadily. Copies stay in step, so one tile of a backdrop can stand in for the next.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalRotation = Clock.Time * degreesPerSecond % 360;
}
