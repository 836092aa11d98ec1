/*
 * Builds a clip by mixing the lines of a block into one track, then mastering it as an effect or a
 * loop. Mix turns each line into a function from pitch factor to samples, made by Phrase for an
 * instrument or by Single for a bare layer, and calls it once for each occurrence that Placing
 * yields. One random generator runs through the whole block, so the order of its draws is part of
 * the result.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Renders a sound effect or an ambience: layers and short phrases laid along a time line.</summary>
public static class Recipe
{
    private const float EffectLevel = -17;
    private const float AmbienceLevel = -31;
    private const float LongestEffect = 8;

    public static Track RenderEffect(ScriptBlock block, Orchestra orchestra)
    {
        // The track starts at the longest length an effect may have; FinishEffect then cuts the
        // silent end.
        var track = new Track(LongestEffect, loops: false);
        Mix(block, orchestra, track);
        Mastering.FinishEffect(track, block.Setting("level", EffectLevel));
        return track;
    }

    public static Track RenderAmbience(ScriptBlock block, Orchestra orchestra)
    {
        var track = new Track(block.Setting("length", 20), loops: true);
        Mix(block, orchestra, track);
        Mastering.FinishLoop(track, block.Setting("level", AmbienceLevel));
        return track;
    }

    private static void Mix(ScriptBlock block, Orchestra orchestra, Track track)
    {
        var random = block.NewRandom();
        var reverb = block.Setting("reverb", 0);
        foreach (var line in block.Lines.Where(line => line.Keyword is not ("level" or "length" or "reverb")))
        {
            var placing = new Placing(line);
            var render = line.Keyword == "play" ? Phrase(line, orchestra, random) : Single(line, random);
            // Placing and the render function have both taken their options by now; checking
            // earlier would refuse valid ones.
            line.RefuseUnreadOptions();
            foreach (var (start, pitch, gain, pan) in placing.Occurrences(random))
                track.Add(render(pitch), start, gain, pan, reverb);
        }

        // Mastering divides by the peak and the loudness, so a silent track must stop here.
        if (track.Peak == 0)
            throw block.Header.Error($"'{block.Name}' is silent");
        Reverb.Apply(track);
    }

    private static Func<float, float[]> Single(ScriptLine line, Random random)
    {
        var layer = new Layer(line);
        return pitch => layer.Render(pitch, heldSeconds: 0.2f, random);
    }

    /// <summary><c>play bell C5 E5+G5 step=0.1</c>: an instrument's notes one after the other; a plus joins a chord.</summary>
    private static Func<float, float[]> Phrase(ScriptLine line, Orchestra orchestra, Random random)
    {
        var instrument = orchestra.Find(line, line.Word(1));
        var step = line.Option("step", 0.1f);
        // Only the last chord is held for this long; the earlier ones are held for one step.
        var lastHold = line.Option("hold", step);
        var gain = line.Option("gain", 1);
        var chords = line.Words[2..];
        return pitch =>
        {
            float[] samples = [];
            for (var i = 0; i < chords.Length; i++)
            {
                foreach (var note in chords[i].Split('+').Where(note => note != "-"))
                {
                    // An x plays at 1 hertz, so the layers' pitches act as plain hertz. A rest is
                    // skipped but still takes up its step.
                    var hertz = note == "x" ? 1 : Pitch.Hertz(Pitch.Parse(line, note));
                    var sound = instrument.Play(hertz * pitch, i == chords.Length - 1 ? lastHold : step, random);
                    Samples.Mix(ref samples, sound, Samples.Count(i * step), gain);
                }
            }
            return samples;
        };
    }
}
