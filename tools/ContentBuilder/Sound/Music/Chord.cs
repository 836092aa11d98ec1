namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A chord symbol such as <c>Em</c> or <c>Bbmaj7</c>; the intervals are semitones above the root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(ScriptLine line, string symbol) => new(Pitch.ParseLetter(line, symbol, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw line.Error($"'{symbol}' is not a chord"),
    });

    /// <summary>
    /// The whole chord, folded into the octave that starts at <paramref name="lowest"/> so that its voices move little.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval))];

    /// <summary>One tone by its degree: 1, 3, 5 and 7 in the first octave, 8, 10, 12 and 14 in the second, and so on.</summary>
    public int? Tone(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (step < 0 || step % 2 != 0)
            return null;
        return Above(lowest, Root) + octaves * Pitch.Octave + Intervals.ElementAtOrDefault(step / 2) switch
        {
            0 when step > 0 => Pitch.Octave,
            var interval => interval,
        };
    }

    private static int Above(int lowest, int semitone) => lowest + (int)((semitone - lowest + 120u) % Pitch.Octave);
}
