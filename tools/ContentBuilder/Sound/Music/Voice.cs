namespace LanternRoad.ContentBuilder.Sound;

/// <summary>A player in a score: <c>voice NAME INSTRUMENT</c> and its place in the mix.</summary>
public sealed class Voice(ScriptLine line, Orchestra orchestra)
{
    public Instrument Instrument { get; } = orchestra.Find(line, line.Word(2));
    public float Gain { get; } = line.Option("gain", 1);
    public float Pan { get; } = line.Option("pan", 0);
    public float Reverb { get; } = line.Option("reverb", 0.3f);

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Legato { get; } = line.Option("legato", 0.92f);

    /// <summary>The lowest pitch at which it plays a chord's root.</summary>
    public int Lowest { get; } = Pitch.Parse(line, line.Text("from") ?? "G3");

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; } = (int)line.Option("transpose", 0);
}
