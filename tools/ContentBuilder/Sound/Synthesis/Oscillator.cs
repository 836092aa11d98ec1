namespace LanternRoad.ContentBuilder.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pluck,
    Noise,
    Crackle,
}

/// <summary>The raw source of a layer. For <see cref="Wave.Crackle"/> the pitch is the number of clicks a second.</summary>
public sealed class Oscillator(Wave wave, Random random)
{
    private const float StringDamping = 0.996f;

    private float _phase = wave is Wave.Saw or Wave.Square ? random.NextSingle() : 0;
    private float[]? _string;
    private int _stringAt;
    private float _click;

    /// <param name="bend">Phase modulation, in turns; only a sine takes it.</param>
    public float Next(float hertz, float bend)
    {
        var step = hertz / Samples.Rate;
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin((_phase + bend) * MathF.Tau),
            Wave.Triangle => 1 - 4 * MathF.Abs((_phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(_phase, step),
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
            Wave.Pluck => Pluck(hertz),
            Wave.Noise => random.NextSigned(),
            _ => Crackle(step),
        };
    }

    /// <summary>The jump is rounded off over two samples; a bare one would alias.</summary>
    private static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? value - MathF.Pow(1 + (phase - 1) / step, 2) : value;
    }

    /// <summary>A string: one period of noise that goes round a delay line and is smoothed on each pass.</summary>
    private float Pluck(float hertz)
    {
        // The smoothing itself delays by half a sample.
        var delay = Samples.Rate / hertz - 0.5f;
        _string ??= Excite((int)delay + 3);
        var whole = Math.Min((int)delay, _string.Length - 3);
        var part = delay - (int)delay;
        var value = StringDamping * 0.5f * ((1 - part) * Past(whole) + Past(whole + 1) + part * Past(whole + 2));
        _string[_stringAt] = value;
        _stringAt = (_stringAt + 1) % _string.Length;
        return value;

        float Past(int samples) => _string[(_stringAt - samples + _string.Length) % _string.Length];
    }

    /// <summary>The bent shape of a pulled string gives every note the same body; the noise is the finger.</summary>
    private float[] Excite(int length)
    {
        const float pluckPoint = 0.18f;
        var shape = Enumerable.Range(0, length).Select(i => (float)i / length)
            .Select(x => 1.6f * Math.Min(x / pluckPoint, (1 - x) / (1 - pluckPoint)) + 0.45f * random.NextSigned()).ToArray();
        var mean = shape.Average();
        return [.. shape.Select(value => value - mean)];
    }

    private float Crackle(float chance)
    {
        _click = random.NextSingle() < chance ? 3 * random.NextSingle() : _click * 0.97f;
        return _click < 1e-4f ? 0 : _click * random.NextSigned();
    }
}
