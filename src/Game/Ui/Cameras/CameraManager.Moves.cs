namespace LanternRoad.Ui;

public sealed partial class CameraManager
{
    public void MoveCameraToPosition(Vector2 targetPosition, float duration, Action? onComplete = null) =>
        StartMove(Then(Glide(GetCameraPosition(), targetPosition, duration), 0, onComplete));

    /// <summary>Moves in x alone, and calls back <paramref name="waitcomplete"/> seconds after arriving.</summary>
    public void MoveCameraToPosition(Vector2 targetPosition, float duration, float waitcomplete, Action? onComplete)
    {
        var start = GetCameraPosition();
        StartMove(Then(Glide(start, start with { X = targetPosition.X }, duration), waitcomplete, onComplete));
    }

    /// <summary>Drifts to and fro until <see cref="StopMoves"/>; so <paramref name="onComplete"/> never runs.</summary>
    public void MoveCameraToPositionPingPong(
        Vector2 targetPositionA, Vector2 targetPositionB, float duration, float wait, Action? onComplete = null) =>
        StartMove(PingPong(targetPositionA, targetPositionB, duration, wait));

    public void RotateCameraToRotation(float degrees, float duration, Action? onComplete = null)
    {
        var start = virtualCamera?.Node.Rotation ?? 0;
        StartMove(Then(Over(duration, t => virtualCamera!.Node.Rotation = float.Lerp(start, degrees, t)), 0, onComplete));
    }

    /// <param name="size">Half the visible height, in world units.</param>
    public void ZoomCamera(float size, float duration, Action? onComplete = null)
    {
        var start = virtualCamera?.Size ?? 0;
        StartMove(Then(Over(duration, t => virtualCamera!.Size = float.Lerp(start, size, t)), 0, onComplete));
    }

    public void MoveAndRotateCamera(Vector2 targetPosition, float degrees, float duration, Action? onComplete = null)
    {
        RotateCameraToRotation(degrees, duration);
        MoveCameraToPosition(targetPosition, duration, onComplete);
    }

    private Steps Then(Steps move, float pause, Action? onComplete)
    {
        yield return Wait.For(move);
        if (pause > 0 && HasCamera)
            yield return Wait.Seconds(pause);
        onComplete?.Invoke();
    }

    // One loop for both legs, so that a drift that goes on while the lobby idles allocates nothing as it turns.
    private Steps PingPong(Vector2 a, Vector2 b, float duration, float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        for (var leg = 0; HasCamera; leg++)
        {
            var (from, to) = leg % 2 == 0 ? (a, b) : (b, a);
            var elapsed = 0f;
            while (elapsed < duration && HasCamera)
            {
                Home = Vector2.Lerp(from, to, elapsed / duration);
                elapsed += Clock.Delta;
                yield return Wait.NextFrame;
            }

            if (HasCamera)
                Home = to;
            if (duration <= 0 && leg % 2 == 1)
                yield return Wait.NextFrame;
        }
    }

    private Steps Glide(Vector2 from, Vector2 to, float duration) => Over(duration, t => Home = Vector2.Lerp(from, to, t));

    /// <summary>Shows a linear progress, from exactly 0 to exactly 1, for as long as there is a camera.</summary>
    private Steps Over(float duration, Action<float> show)
    {
        var elapsed = 0f;
        while (elapsed < duration && HasCamera)
        {
            show(elapsed / duration);
            elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }

        if (HasCamera)
            show(1);
    }
}
