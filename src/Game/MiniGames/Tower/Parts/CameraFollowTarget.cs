/*
 * Eases its node's height toward the target's after the frame's updates, with x held at 0 and the
 * spring's velocity carried from frame to frame until a reset clears it.
 */
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>Follows a node's height on a spring, once it has left a dead zone.</summary>
public sealed class CameraFollowTarget : Component
{
    private const float LeastSpeed = 0.01f;

    /// <summary>The tower's player, unless given.</summary>
    public Node? target;

    public float followSpeed = 6;
    public float verticalDeadZone = 0.1f;
    public float yOffset;

    private float currentVelocityY;

    public void ResetCameraPosition() => (Node.Position, currentVelocityY) = (Vector2.Zero, 0);

    protected override void OnLateUpdate()
    {
        target ??= GameManager.Instance?.player;
        if (target is null)
            return;
        var height = Node.Position.Y;
        var gap = target.Position.Y + yOffset - height;
        if (MathF.Abs(gap) >= verticalDeadZone)
        {
            // Aims at the near edge of the dead zone, not its centre: from height 0, a gap of 0.5
            // and a zone of 0.1 give a goal of 0.4.
            var goal = height + gap - MathF.Sign(gap) * verticalDeadZone;
            height = Numbers.SmoothDamp(height, goal, ref currentVelocityY, 1 / MathF.Max(followSpeed, LeastSpeed), Clock.Delta);
        }
        Node.Position = new Vector2(0, height);
    }
}
