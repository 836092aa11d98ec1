namespace LanternRoad.Engine.Particles;

/// <summary>A band that follows its node: the first point is the node, and the last is where it was a moment ago.</summary>
public sealed class MotionTrail : Polyline
{
    private readonly List<float> _times = [];

    public MotionTrail() => EndWidth = 0;

    /// <summary>How long the band remembers, in game time.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>Call it after a jump, or the band would span the jump.</summary>
    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        while (_times is [.., var oldest] && Clock.Time - oldest > Seconds)
        {
            _times.RemoveAt(_times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }

        if (Points.Count == 0 || Points[0] != Node.Position)
        {
            Points.Insert(0, Node.Position);
            _times.Insert(0, Clock.Time);
        }
    }
}
