/*
 * Turns note names into semitone counts and counts into frequencies: Parse takes the letter and
 * accidental from ParseLetter and reads what is left as the octave.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Note names such as <c>F#4</c> and <c>Bb2</c>, as semitones above C0.</summary>
public static class Pitch
{
    public const int Octave = 12;
    private const int ConcertA = 4 * Octave + 9;
    /// <summary>
    /// A letter's index is its semitone, with spaces at the black keys: F is at 5, A at 9.
    /// </summary>
    private const string Letters = "C D EF G A B";

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    public static int Parse(ScriptLine line, string name)
    {
        var semitone = ParseLetter(line, name, out var rest);
        return int.TryParse(rest, out var octave) ? octave * Octave + semitone : throw line.Error($"'{name}' is not a note");
    }

    /// <summary>Reads the letter and its sharp or flat.</summary>
    public static int ParseLetter(ScriptLine line, string name, out string rest)
    {
        var semitone = name.Length > 0 ? Letters.IndexOf(name[0]) : -1;
        if (semitone < 0)
            throw line.Error($"'{name}' is not a note");

        var accidental = name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        // The result may leave 0 to 11: Cb gives -1, so Cb4 is 47, the same as B3.
        return semitone + accidental;
    }
}
