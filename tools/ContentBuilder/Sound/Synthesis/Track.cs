namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A stereo mix. In a loop, whatever rings past the end comes back in at the start, which leaves no seam.</summary>
public sealed class Track(float seconds, bool loops)
{
    public bool Loops => loops;
    public float[] Left { get; } = new float[Samples.Count(seconds)];
    public float[] Right { get; } = new float[Samples.Count(seconds)];
    public float[] ReverbSend { get; } = new float[Samples.Count(seconds)];

    /// <summary>In samples; an effect is cut short where it has died away.</summary>
    public int Length { get; set; } = Samples.Count(seconds);

    public float Peak => Math.Max(Left.Max(MathF.Abs), Right.Max(MathF.Abs));

    /// <param name="pan">-1 is left, 1 is right.</param>
    public void Add(float[] samples, float startSeconds, float gain, float pan, float reverb)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        var (left, right, send) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle), gain * reverb);
        var start = Samples.Count(startSeconds);
        var count = loops ? samples.Length : Math.Min(samples.Length, Length - start);
        for (var i = 0; i < count; i++)
        {
            var at = (start + i) % Length;
            Left[at] += samples[i] * left;
            Right[at] += samples[i] * right;
            ReverbSend[at] += samples[i] * send;
        }
    }
}
