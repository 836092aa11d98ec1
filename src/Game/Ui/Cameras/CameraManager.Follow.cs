namespace LanternRoad.Ui;

public sealed partial class CameraManager
{
    private const float FollowSmoothTime = 0.12f;
    private const float FollowMaxSpeed = 999;

    /// <summary>The rate of the eased follows, per second.</summary>
    public float smoothSpeed = 5;

    private float _followVelX;
    private Routine? followCoroutine;

    public Node? followTarget { get; private set; }

    /// <summary>
    /// Springs after an object's x. A <paramref name="duration"/> below 0 is endless; the camera keeps inside
    /// <paramref name="within"/>, when given.
    /// </summary>
    public void MoveFollowXCamera(
        Node? followtarget, float duration, float offset, Action? onComplete = null, (float Min, float Max)? within = null) =>
        StartMove(Then(FollowX(followtarget, duration, offset, within ?? (float.MinValue, float.MaxValue)), 0, onComplete));

    public void MoveFollowCamera(Node? followtarget, float duration, Action? onComplete = null) =>
        StartMove(Then(Follow(followtarget, duration, lockY: false), 0, onComplete));

    /// <summary>Eases after a target. With a <paramref name="duration"/> of 0 or less it does so until cleared.</summary>
    /// <param name="lockZ">Keeps the depth, which a flat scene has none of.</param>
    public void SetFollowTarget(Node target, float duration, bool lockY, bool lockZ = false)
    {
        ClearFollowTarget();
        followTarget = target;
        followCoroutine = StartRoutine(Follow(target, duration, lockY));
    }

    public void ClearFollowTarget()
    {
        followCoroutine?.Stop();
        (followCoroutine, followTarget) = (null, null);
    }

    private Steps FollowX(Node? target, float duration, float offset, (float Min, float Max) within)
    {
        if (!HasCamera || !target.Exists())
            yield break;

        yield return Wait.EndOfFrame;
        _followVelX = 0;

        // The height is the camera's when the follow starts, and x springs on from where it was.
        var (x, y) = (Home.X, Home.Y);
        for (var elapsed = 0f; HasCamera && target.Exists() && (duration < 0 || elapsed < duration); elapsed += Clock.Delta)
        {
            x = Numbers.SmoothDamp(x, Goal(), ref _followVelX, FollowSmoothTime, Clock.Delta, FollowMaxSpeed);
            Home = new Vector2(x, y);
            yield return Wait.EndOfFrame;
        }

        if (HasCamera && target.Exists())
            Home = new Vector2(Goal(), y);

        float Goal() => Math.Clamp(target.Position.X + offset, within.Min, within.Max);
    }

    private Steps Follow(Node? target, float duration, bool lockY)
    {
        for (var elapsed = 0f; HasCamera && target.Exists() && (duration <= 0 || elapsed < duration); elapsed += Clock.Delta)
        {
            var goal = lockY ? target.Position with { Y = Home.Y } : target.Position;
            Home = Numbers.Lerp(Home, goal, smoothSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
