namespace LanternRoad.Combat.World;

/// <summary>Carries its node steadily to the right.</summary>
public sealed class CameraMover : Component
{
    /// <summary>World units a second.</summary>
    public float speed = 5;

    protected override void OnLateUpdate() => Node.Position += new Vector2(speed * Clock.Delta, 0);
}
