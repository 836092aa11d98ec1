namespace LanternRoad.Core.Services;

/// <summary>Recognises two fingers that come down together, hardly move, and soon lift together.</summary>
public sealed class TwoFingerTap
{
    private (float Time, Vector2 First, Vector2 Second)? _start;

    /// <summary>Call every frame; true in the frame in which a tap ends.</summary>
    public bool Ended(ReadOnlySpan<Touch> touches, float now, float maxSeconds, float maxMove)
    {
        if (touches is not [var first, var second])
        {
            _start = null;
            return false;
        }

        if (first.Phase == TouchPhase.Began && second.Phase == TouchPhase.Began)
            _start = (now, first.Position, second.Position);
        if (_start is not { } start)
            return false;

        var hasStrayed = Vector2.Distance(first.Position, start.First) > maxMove
            || Vector2.Distance(second.Position, start.Second) > maxMove;
        var haveLifted = first.Phase == TouchPhase.Ended && second.Phase == TouchPhase.Ended;
        if (hasStrayed || haveLifted)
            _start = null;
        return haveLifted && !hasStrayed && now - start.Time <= maxSeconds;
    }
}
