namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Brings every clip to its level, in decibels below full scale, and keeps its peaks from clipping.</summary>
public static class Mastering
{
    private const float Knee = 0.55f;
    private const float Ceiling = 0.85f;

    /// <summary>How far a click may be pushed into the limiter to reach its level.</summary>
    private const float HighestPeak = 1.1f;
    private const float Silence = 0.003f;
    private const float LoudnessWindow = 0.1f;
    private const float FadeOutSeconds = 0.015f;

    /// <summary>
    /// The level is that of the effect's loudest moment. The silent tail is cut, since a clip holds its channel to the end.
    /// </summary>
    public static void FinishEffect(Track track, float level)
    {
        Amplify(track, Math.Min(Samples.FromDecibels(level) / LoudestMoment(track.Left), HighestPeak / track.Peak));
        track.Length = Array.FindLastIndex(track.Left, sample => MathF.Abs(sample) > Silence) + 1;
        var fade = Math.Min(track.Length, Samples.Count(FadeOutSeconds));
        for (var i = 0; i < fade; i++)
            track.Left[track.Length - 1 - i] *= (float)i / fade;
    }

    /// <summary>The level is the mean over the whole loop.</summary>
    public static void FinishLoop(Track track, float level)
    {
        var power = (track.Left.Average(sample => sample * sample) + track.Right.Average(sample => sample * sample)) / 2;
        Amplify(track, Samples.FromDecibels(level) / MathF.Sqrt(power));
    }

    private static float LoudestMoment(float[] samples)
    {
        var window = Samples.Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private static void Amplify(Track track, float gain)
    {
        for (var i = 0; i < track.Length; i++)
        {
            track.Left[i] = Limit(track.Left[i] * gain);
            track.Right[i] = Limit(track.Right[i] * gain);
        }
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}
