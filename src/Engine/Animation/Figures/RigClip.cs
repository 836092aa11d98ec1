namespace LanternRoad.Engine.Animation;

public enum ClipEnding
{
    /// <summary>Plays once when triggered, then gives way to a stance.</summary>
    Returns,

    /// <summary>Plays once when triggered and stays on its last frame.</summary>
    Holds,
    Loops,
}

/// <summary>A clip as a rig has it, before it is fitted to one figure. Times are in seconds.</summary>
public sealed record RigClip(string Name, float Length, ClipEnding Ending)
{
    /// <summary>By the slot of the pose that each curve moves.</summary>
    public Dictionary<int, Curve> Tracks { get; private init; } = [];

    public List<ClipEvent> Events { get; private init; } = [];

    /// <summary>The same motion, with another text on every event.</summary>
    public RigClip Saying(string text) => this with { Events = [.. Events.Select(moment => moment with { Text = text })] };

    /// <summary>Clips that begin and end at rest, played one after another in <paramref name="length"/> seconds.</summary>
    public static RigClip Chain(string name, float length, IReadOnlyList<RigClip> links)
    {
        var chain = new RigClip(name, length, ClipEnding.Returns);
        var pace = length / links.Sum(link => link.Length);
        var start = 0f;
        foreach (var link in links)
        {
            foreach (var (slot, curve) in link.Tracks)
            {
                var earlier = chain.Tracks.GetValueOrDefault(slot)?.Keys ?? [];
                var later = curve.Keys.Select(key => (start + key.Time * pace, key.Value));
                chain.Tracks[slot] = Curve.Smooth([.. earlier, .. later]);
            }
            chain.Events.AddRange(link.Events.Select(moment => moment with { Time = start + moment.Time * pace }));
            start += link.Length * pace;
        }
        return chain;
    }
}
