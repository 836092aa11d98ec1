/*
 * Keeps recent log entries in a bounded queue and writes those that pass the filter to a label.
 * OnLog, Clear and the filterMode setter only mark the text stale; OnUpdate rebuilds it at most
 * once a frame, and only while the bar is shown. A mark made while the bar is hidden stays set, so
 * the bar catches up when it is next shown. A two-finger tap flips show in the same OnUpdate,
 * before the panel is switched.
 */
namespace LanternRoad.Core.Services;

/// <summary>Shows the latest log lines at the bottom of the screen. It acts only in a scene that is given one.</summary>
public sealed partial class MobileBottomLogBar : View
{
    private readonly Queue<LogItem> _buffer = new(256);
    private float _bgAlpha = 0.65f;
    private float _touchStartTime;
    private Vector2 _t0Start;
    private Vector2 _t1Start;
    private bool _trackingTwoFinger;
    private Node _panel = null!;
    private Label _lines = null!;
    private ScrollView _scroll = null!;
    private bool _isStale;

    public enum FilterMode { All, WarningAndAbove, ErrorAndAbove }

    public bool onlyInDevelopmentBuild { get; init; } = true;
    public bool allowToggleByTwoFingerTap { get; init; } = true;
    public float twoFingerTapMaxTime { get; init; } = 0.25f;
    public float twoFingerTapMaxMove { get; init; } = 25;
    public int maxLines { get; init; } = 8;
    public int bufferLimit { get; init; } = 1500;
    public bool show { get; set; } = true;

    public FilterMode filterMode
    {
        get;
        set => (field, _isStale) = (value, true);
    } = FilterMode.ErrorAndAbove;

    /// <summary>The latest lines that pass the filter, oldest first.</summary>
    public IEnumerable<string> ListedLines =>
        _buffer.Where(item => PassFilter(item.type)).TakeLast(maxLines).Select(item => item.msg);

    /// <summary>
    /// The switch binds tighter than &gt;=, so it yields the lowest level that passes. This needs
    /// LogLevel values that rise with severity.
    /// </summary>
    public bool PassFilter(LogLevel kind) => kind >= filterMode switch
    {
        FilterMode.All => LogLevel.Info,
        FilterMode.WarningAndAbove => LogLevel.Warning,
        _ => LogLevel.Error,
    };

    public void Clear()
    {
        _buffer.Clear();
        _isStale = true;
    }

    protected override void OnCreate()
    {
        SceneDirector.Keep(Node);
        Enabled = !onlyInDevelopmentBuild || Debug.isDebugBuild;
        if (Enabled)
            Log.Written += OnLog;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds for a bar that
    /// stayed disabled.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= OnLog;

    protected override void OnUpdate()
    {
        if (allowToggleByTwoFingerTap)
            TrackTwoFingerTap(Touches.All);

        _panel.SetActive(show);
        if (!show || !_isStale)
            return;

        // A message must not be taken for rich text.
        _isStale = false;
        _lines.Text = string.Join('\n', ListedLines).Replace('<', '‹');
        // The layout must take in the new text first, or the scroll would go to the end of the old
        // content.
        _lines.Box.LayOutNow();
        _scroll.ScrollToEnd();
    }

    /// <summary>Two fingers that come down in one frame, hardly move, and soon lift in one frame toggle the bar.</summary>
    private void TrackTwoFingerTap(ReadOnlySpan<Touch> touches)
    {
        // Fingers that lift in different frames leave one touch, which ends the tracking without a
        // toggle.
        if (touches is not [var t0, var t1])
        {
            _trackingTwoFinger = false;
            return;
        }

        if (!_trackingTwoFinger)
        {
            if (t0.Phase == TouchPhase.Began && t1.Phase == TouchPhase.Began)
                (_trackingTwoFinger, _touchStartTime, _t0Start, _t1Start) = (true, Clock.RealTime, t0.Position, t1.Position);
            return;
        }

        if ((t0.Phase == TouchPhase.Moved || t1.Phase == TouchPhase.Moved)
            && (Vector2.Distance(t0.Position, _t0Start) > twoFingerTapMaxMove
                || Vector2.Distance(t1.Position, _t1Start) > twoFingerTapMaxMove))
        {
            _trackingTwoFinger = false;
            return;
        }

        if (t0.Phase == TouchPhase.Ended && t1.Phase == TouchPhase.Ended)
        {
            // By default, a tap from 10.00 to 10.20 seconds toggles; one to 10.30 only ends the
            // tracking.
            if (Clock.RealTime - _touchStartTime <= twoFingerTapMaxTime)
                show = !show;
            _trackingTwoFinger = false;
        }
    }

    private void OnLog(LogEntry entry)
    {
        var tag = entry.Level switch
        {
            LogLevel.Warning => "[W]",
            LogLevel.Error => "[E]",
            LogLevel.Exception => "[X]",
            _ => "[I]",
        };
        // Only the first stack line is kept; an exception without a trace, or no exception, gives
        // an empty origin.
        var origin = entry.Exception?.StackTrace?.Split('\n')[0].Trim() is { Length: > 0 } frame ? $"  ({frame})" : "";

        _buffer.Enqueue(new LogItem($"{Clock.UtcNow.LocalDateTime:HH:mm:ss.fff} {tag} {entry.Message}{origin}", entry.Level));
        while (_buffer.Count > bufferLimit)
            _buffer.Dequeue();
        // The |= keeps an earlier mark when this entry is filtered out.
        _isStale |= PassFilter(entry.Level);
    }

    private readonly record struct LogItem(string msg, LogLevel type);
}
