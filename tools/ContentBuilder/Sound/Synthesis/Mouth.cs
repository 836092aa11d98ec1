/*
 * Runs a sound through three band-pass filters side by side, whose centres glide from vowel to
 * vowel. The constructor makes one curve per resonance; Tune moves the caller's filters along them
 * and must come before Shape, which adds up their bands. The filters belong to each render, so a
 * Mouth keeps no running state.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Three resonances that shape a buzz into vowels, written <c>vowel=a&gt;u</c>.</summary>
public sealed class Mouth
{
    /// <summary>
    /// Frequencies in hertz, matched by index with Strengths and Sharpness.
    /// </summary>
    private static readonly Dictionary<string, float[]> Formants = new()
    {
        ["a"] = [760, 1220, 2600],
        ["e"] = [520, 1850, 2550],
        ["i"] = [310, 2250, 3000],
        ["o"] = [480, 840, 2500],
        ["u"] = [330, 780, 2350],
        ["uh"] = [620, 1150, 2450],
    };

    private static readonly float[] Strengths = [2.4f, 2f, 1.3f];
    private static readonly float[] Sharpness = [6, 9, 12];

    private readonly Curve[] _paths;

    /// <param name="shift">1 is a man's throat, 1.2 a woman's, 0.7 a beast's.</param>
    public Mouth(ScriptLine line, string vowels, float shift)
    {
        var shapes = vowels.Split('>')
            .Select(vowel => Formants.GetValueOrDefault(vowel) ?? throw line.Error($"'{vowel}' is not a vowel")).ToArray();
        // Resonance i of each vowel in turn makes one curve: from a to u with a shift of 1, the
        // first goes from 760 to 330 and passes about 501 halfway, since the glide is geometric.
        _paths = [.. Enumerable.Range(0, Strengths.Length).Select(i => new Curve([.. shapes.Select(shape => shape[i] * shift)]))];
    }

    public static Filter[] NewFilters() => new Filter[Strengths.Length];

    public void Tune(Filter[] filters, float progress)
    {
        for (var i = 0; i < filters.Length; i++)
            filters[i].Tune(_paths[i].At(progress), Sharpness[i]);
    }

    public static float Shape(Filter[] filters, float input)
    {
        var sum = 0f;
        for (var i = 0; i < filters.Length; i++)
            sum += filters[i].Next(input).Band * Strengths[i];
        return sum;
    }
}
