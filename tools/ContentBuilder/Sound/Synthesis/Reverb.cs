namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A small hall: eight delay lines of unrelated lengths that all feed each other.</summary>
public static class Reverb
{
    private const float DecaySeconds = 1.7f;
    private const float Brightness = 0.55f;
    private const float WarmUpSeconds = 3;
    private const float OutputGain = 0.3f;

    /// <summary>Keeps the dying tail out of the denormal range, where arithmetic crawls.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] Delays = [601, 787, 971, 1201, 1453, 1709, 2011, 2333];

    public static void Apply(Track track)
    {
        if (Array.TrueForAll(track.ReverbSend, sample => sample == 0))
            return;

        var lines = Delays.Select(delay => new float[delay]).ToArray();
        var losses = Delays.Select(delay => Samples.FromDecibels(-60f * delay / Samples.Rate / DecaySeconds)).ToArray();
        var taps = new float[Delays.Length];

        // A loop's hall is already ringing with the loop's end when the loop begins.
        var warmUp = track.Loops ? Math.Min(Samples.Count(WarmUpSeconds), track.Length) : 0;
        for (var step = 0; step < warmUp + track.Length; step++)
        {
            var at = (step - warmUp + track.Length) % track.Length;
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                taps[n] += Brightness * (lines[n][step % Delays[n]] * losses[n] - taps[n]);
                sum += taps[n];
            }

            var input = track.ReverbSend[at] + Floor;
            for (var n = 0; n < lines.Length; n++)
                lines[n][step % Delays[n]] = (n % 3 == 0 ? -input : input) + taps[n] - sum * 2 / lines.Length;

            if (step < warmUp)
                continue;
            track.Left[at] += OutputGain * (taps[0] - taps[2] + taps[5] - taps[7]);
            track.Right[at] += OutputGain * (taps[1] - taps[3] + taps[4] - taps[6]);
        }
    }
}
