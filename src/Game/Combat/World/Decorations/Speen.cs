/*
 * Adds speed times 100 degrees a second to the local rotation, so a negative speed turns the node
 * backwards.
 */
namespace LanternRoad.Combat.World;

/// <summary>Spins its node.</summary>
public sealed class Speen : Component
{
    private const float DegreesPerSecond = 100;

    public float speed = 1;

    protected override void OnUpdate() => Node.LocalRotation += speed * DegreesPerSecond * Clock.Delta;
}
