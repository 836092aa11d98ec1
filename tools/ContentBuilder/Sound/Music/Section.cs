namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Some bars of a score: their chords, and what each voice plays over them.</summary>
public sealed class Section
{
    /// <summary>The words between two bar lines, which share the bar evenly.</summary>
    public sealed record Bar(ScriptLine Line, string[] Steps);

    public const string Chords = "chords";

    private readonly HashSet<string> _written = [];

    public Section(Section? like) => Parts = like == null ? [] : new(like.Parts);

    /// <summary>Bars by voice name, and under <see cref="Chords"/>. A part shorter than the chords repeats.</summary>
    public Dictionary<string, List<Bar>> Parts { get; }

    public int BarCount => Parts.GetValueOrDefault(Chords)?.Count ?? 0;

    /// <summary>A voice's first line replaces what the section inherited; further lines continue it.</summary>
    public void Write(string part, IEnumerable<Bar> bars)
    {
        if (_written.Add(part))
            Parts[part] = [];
        Parts[part].AddRange(bars);
    }

    public Chord ChordAt(int bar, int step, int stepsInBar)
    {
        var (line, symbols) = Parts[Chords][bar];
        return Chord.Parse(line, symbols[step * symbols.Length / stepsInBar]);
    }
}
