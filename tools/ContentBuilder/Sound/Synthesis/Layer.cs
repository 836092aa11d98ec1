/*
 * Renders one wave as samples, from options read once when the layer is built. Render works in
 * blocks of ControlStep samples: curves, envelope and filter tunings are computed per block, then
 * each sample runs through oscillator, breath, mouth, drive and filters before the level is
 * applied. Oscillator, filters and phases are local to Render and the fields are only read, so
 * parallel renders can share a layer, each with its own random generator.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>
/// One strand of a sound: a wave, through filters, under an envelope. The options are listed in the sound README.
/// </summary>
public sealed class Layer(ScriptLine line)
{
    /// <summary>Curves and filter tunings are worked out once for this many samples.</summary>
    private const int ControlStep = 16;
    private const float VibratoOnset = 0.25f;
    private const float FlatResonance = 0.707f;

    private readonly Wave _wave = Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave)
        ? wave
        : throw line.Error($"'{line.Keyword}' is not a wave");

    private readonly Curve _pitch = line.Curve("pitch") ?? new Curve(1);
    private readonly Curve _gain = line.Curve("gain") ?? new Curve(1);
    private readonly float _length = line.Option("length", 0);
    private readonly float _glide = line.Option("glide", 0);
    private readonly float _attack = line.Option("attack", 0.002f);
    /// <summary>
    /// Infinity makes the envelope's exponential 1, so without a decay the note stays at full level
    /// and sustain has no effect.
    /// </summary>
    private readonly float _decay = line.Option("decay", float.PositiveInfinity);
    private readonly float _sustain = line.Option("sustain", 0);
    private readonly float _release = line.Option("release", 0.02f);
    private readonly Curve? _lowPass = line.Curve("lowpass");
    private readonly Curve? _highPass = line.Curve("highpass");
    private readonly Curve? _bandPass = line.Curve("bandpass");
    private readonly float _resonance = line.Option("q", FlatResonance);
    private readonly float _fmRatio = line.Option("fm", 0);
    private readonly Curve _fmDepth = line.Curve("depth") ?? new Curve(1);
    private readonly float _vibrato = line.Option("vibrato", 0);
    private readonly float _tremolo = line.Option("tremolo", 0);
    private readonly float _wobbleRate = line.Option("rate", 5.5f);
    private readonly float _breath = line.Option("breath", 0);
    private readonly float _drive = line.Option("drive", 0);
    /// <summary>
    /// The throat option is read only beside a vowel; alone it stays unread and is refused.
    /// </summary>
    private readonly Mouth? _mouth = line.Text("vowel") is { } vowels ? new Mouth(line, vowels, line.Option("throat", 1)) : null;

    /// <param name="baseHertz">What the layer's own pitch multiplies: the note, or 1 for a pitch given in hertz.</param>
    /// <param name="heldSeconds">How long the note is held, for a layer with no length of its own.</param>
    public float[] Render(float baseHertz, float heldSeconds, Random random)
    {
        var held = _length > 0 ? _length : heldSeconds;
        var samples = new float[Samples.Count(held + _release)];
        var oscillator = new Oscillator(_wave, random);
        var formants = Mouth.NewFilters();
        Filter low = default, high = default, band = default;
        float level = 0, fmPhase = 0;

        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var end = Math.Min(start + ControlStep, samples.Length);
            var time = (float)end / Samples.Rate;
            // Progress may pass 1, as it does in the release; Curve.At clamps it, so the curves
            // stay on their last point.
            var progress = time / (_glide > 0 ? _glide : held);
            var wobble = MathF.Sin(time * _wobbleRate * MathF.Tau);
            var hertz = baseHertz * _pitch.At(progress) * (1 + _vibrato * wobble * Math.Min(1, time / VibratoOnset));
            // The depth is in radians but the oscillator bends in turns, so a depth of 1 becomes
            // about 0.16.
            var fmDepth = _fmRatio > 0 ? _fmDepth.At(progress) / MathF.Tau : 0;
            var nextLevel = Envelope(time, held) * _gain.At(progress) * (1 - _tremolo * (0.5f + 0.5f * wobble));
            // The level moves in a straight line to the block's end value, as jumps between blocks
            // would click. Dividing by the real block size lets a short last block arrive too:
            // from 0 to 0.8 in 16 samples is 0.05 a sample.
            var levelStep = (nextLevel - level) / (end - start);
            if (_lowPass != null)
                low.Tune(_lowPass.At(progress), _resonance);
            if (_highPass != null)
                high.Tune(_highPass.At(progress), FlatResonance);
            if (_bandPass != null)
                band.Tune(_bandPass.At(progress), _resonance);
            _mouth?.Tune(formants, progress);

            for (var i = start; i < end; i++)
            {
                fmPhase = (fmPhase + hertz * _fmRatio / Samples.Rate) % 1;
                var value = oscillator.Next(hertz, fmDepth > 0 ? fmDepth * MathF.Sin(fmPhase * MathF.Tau) : 0);
                if (_breath > 0)
                    value += _breath * random.NextSigned();
                if (_mouth != null)
                    value = Mouth.Shape(formants, value);
                // Drive comes before the filters, so they can cut the overtones it adds, and
                // before the level, so the envelope does not change the amount of distortion.
                if (_drive > 0)
                    value = MathF.Tanh(value * _drive);
                if (_lowPass != null)
                    value = low.Next(value).Low;
                if (_highPass != null)
                    value = high.Next(value).High;
                if (_bandPass != null)
                    value = band.Next(value).Band;
                level += levelStep;
                samples[i] = value * level;
            }
        }
        return samples;
    }

    private float Envelope(float time, float held)
    {
        var rise = Math.Min(1, time / _attack);
        var body = float.Lerp(_sustain, 1, MathF.Exp(-Math.Max(0, time - _attack) / _decay));
        // Stays 1 until the held time ends, then falls to 0 over the release; squared below, it is
        // 0.25 halfway through.
        var tail = Math.Clamp(1 - (time - held) / _release, 0, 1);
        return rise * body * tail * tail;
    }
}
