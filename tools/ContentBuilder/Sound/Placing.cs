/*
 * Takes a line's placement options when constructed and turns them into start times, pitch
 * factors, gains and pans, one set for each repeat.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>When, where and how often one line of a recipe sounds.</summary>
public sealed class Placing(ScriptLine line)
{
    private readonly float _at = line.Option("at", 0);
    private readonly int _times = (int)line.Option("times", 1);
    private readonly float _every = line.Option("every", 0);
    private readonly float _scatter = line.Option("scatter", 0);
    private readonly float _vary = line.Option("vary", 0);
    private readonly float _fade = line.Option("fade", 1);
    private readonly float _pan = line.Option("pan", 0);
    private readonly float _wander = line.Option("wander", 0);

    /// <summary>
    /// Random is drawn from only as the caller enumerates, so these draws interleave with those of
    /// the rendering in between. With times=3 every=0.5 fade=0.5, the starts are 0, 0.5 and 1 and
    /// the gains 1, 0.5 and 0.25.
    /// </summary>
    public IEnumerable<(float Start, float Pitch, float Gain, float Pan)> Occurrences(Random random)
    {
        for (var i = 0; i < _times; i++)
        {
            yield return (
                _at + i * _every + _scatter * random.NextSingle(),
                1 + _vary * random.NextSigned(),
                MathF.Pow(_fade, i),
                _pan + _wander * random.NextSigned());
        }
    }
}
