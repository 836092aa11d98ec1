namespace LanternRoad.Engine.Animation;

/// <summary>How a curve gets from one key to the next.</summary>
public enum CurveShape
{
    /// <summary>Flows through the keys and comes to rest at each turning point, never overshooting.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key's value until the next.</summary>
    Stepped,
}

/// <summary>A value over time, given by key frames. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly CurveShape _shape;

    public Curve(CurveShape shape, IEnumerable<(float Time, float Value)> keys)
    {
        _shape = shape;
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
    }

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public static Curve Smooth(params (float Time, float Value)[] keys) => new(CurveShape.Smooth, keys);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(CurveShape.Linear, keys);

    public static Curve Stepped(params (float Time, float Value)[] keys) => new(CurveShape.Stepped, keys);

    public static Curve Constant(float value) => Stepped((0, value));

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;

        var from = _keys[next - 1];
        if (next == _keys.Length || _shape == CurveShape.Stepped)
            return from.Value;

        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_shape == CurveShape.Linear)
            return float.Lerp(from.Value, to.Value, t);

        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps the curve between its keys.</summary>
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;

        var before = SlopeAfter(key - 1);
        var after = SlopeAfter(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key)
    {
        var span = _keys[key + 1].Time - _keys[key].Time;
        return span > 0 ? (_keys[key + 1].Value - _keys[key].Value) / span : 0;
    }
}
