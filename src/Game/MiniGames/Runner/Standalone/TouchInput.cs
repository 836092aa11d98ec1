namespace LanternRoad.MiniGames.Runner;

/// <summary>Recognises quick swipes up or down.</summary>
public sealed class TouchInput : Component
{
    public float maxSwipeTime = 0.3f;

    /// <summary>As a share of the screen's height.</summary>
    public float minDistancePercentageOnScreen = 0.1f;

    private Vector2 touchStartPosition;
    private float touchStartTime;

    /// <summary>In pixels, from the screen's height when the component is made.</summary>
    private float minDelta;

    /// <summary>Raised with the swipe's direction, at length 1.</summary>
    public event Action<Vector2>? Swipe;

    protected override void OnCreate() => minDelta = minDistancePercentageOnScreen * Screen.Height;

    protected override void OnUpdate()
    {
        if (Touches.First is not { } touch)
            return;

        if (touch.Phase == TouchPhase.Began)
            (touchStartPosition, touchStartTime) = (touch.Position, Clock.Time);

        var delta = touch.Position - touchStartPosition;
        var isLong = MathF.Abs(delta.Y) > minDelta;
        if (touch.Phase == TouchPhase.Ended && isLong && Clock.Time - touchStartTime <= maxSwipeTime)
            Swipe?.Invoke(delta.Normalized());
    }
}
