namespace LanternRoad.Engine.Animation;

/// <summary>A stretch of motion: curves over seconds, and events. It may have neither, and then only marks time.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<(Channel Channel, Curve Curve)> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops => loops;
    public IReadOnlyList<(Channel Channel, Curve Curve)> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public Clip Animate(Channel channel, Curve curve)
    {
        _tracks.Add((channel, curve));
        return this;
    }

    /// <summary>Moves something that keeps its last value when the clip is left.</summary>
    public Clip Animate(Action<float> write, Curve curve) => Animate(new Channel(write), curve);

    /// <summary>Adds an event, also while the clip plays. One that the clip has already is not added again.</summary>
    public Clip AddEvent(float time, string eventName, string text = "", float number = 0)
    {
        var added = new ClipEvent(Math.Clamp(time, 0, Length), eventName, text, number);
        if (!_events.Contains(added))
            _events.Insert(_events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return this;
    }
}
