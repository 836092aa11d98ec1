namespace LanternRoad.MiniGames.Runner;

/// <summary>Trails a little behind the hero.</summary>
public sealed class HeroFollower(Node heroTransform, float smoothDampValue) : Component
{
    private Vector2 velocity;

    // Or it would streak across the screen from where the last flight ended.
    protected override void OnEnable() => (Node.Position, velocity) = (heroTransform.Position, Vector2.Zero);

    protected override void OnLateUpdate() =>
        Node.Position = Numbers.SmoothDamp(Node.Position, heroTransform.Position, ref velocity, smoothDampValue, Clock.Delta);
}
