/*
 * Turns a score into one looping track in two passes per voice. NotesOf lays the voice's steps out
 * as notes timed in bars from the start of the score, and Play has the instrument sound them and
 * mixes them into the track in seconds. Reverb and mastering follow once all the voices are in.
 * One random generator serves the whole score, so the order of voices and notes decides which
 * numbers each receives.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Plays a score into a seamless loop.</summary>
public static class Performance
{
    private const float MusicLevel = -21;
    private const float OffBeatStrength = 0.86f;
    private const float SoftHitStrength = 0.45f;
    private const float Unevenness = 0.07f;
    private const float LatestEntrySeconds = 0.006f;

    /// <summary>A null pitch is a drum's hit. Times are in bars.</summary>
    private sealed record Note(int?[] Pitches, float Start, float Strength)
    {
        public float Length { get; set; }
    }

    public static Track Render(Score score)
    {
        var track = new Track(score.Order.Sum(section => section.BarCount) * score.BarSeconds, loops: true);
        var random = score.Block.NewRandom();
        foreach (var (name, voice) in score.Voices)
            Play(voice, NotesOf(score, name, voice), score.BarSeconds, track, random);

        Reverb.Apply(track);
        Mastering.FinishLoop(track, score.Block.Setting("level", MusicLevel));
        return track;
    }

    private static void Play(Voice voice, List<Note> notes, float barSeconds, Track track, Random random)
    {
        // A pitch and length that recur within the voice reuse the first samples; only their start
        // and gain vary.
        var played = new Dictionary<(int?, float), float[]>();
        foreach (var note in notes)
        {
            foreach (var pitch in note.Pitches)
            {
                if (!played.TryGetValue((pitch, note.Length), out var samples))
                {
                    var hertz = pitch is { } semitones ? Pitch.Hertz(semitones + voice.Transpose) : 1;
                    samples = voice.Instrument.Play(hertz, note.Length * barSeconds * voice.Legato, random);
                    played[(pitch, note.Length)] = samples;
                }

                var start = note.Start * barSeconds + LatestEntrySeconds * random.NextSingle();
                // Dividing by the root of the number of pitches keeps chords from outweighing
                // single notes: four pitches sound at half gain each.
                var gain = voice.Gain * note.Strength * (1 + Unevenness * random.NextSigned()) / MathF.Sqrt(note.Pitches.Length);
                track.Add(samples, start, gain, voice.Pan, voice.Reverb);
            }
        }
    }

    private static List<Note> NotesOf(Score score, string name, Voice voice)
    {
        var notes = new List<Note>();
        var firstBar = 0;
        foreach (var section in score.Order)
        {
            if (section.Parts.TryGetValue(name, out var bars))
                notes.AddRange(NotesOf(section, bars, voice, firstBar));
            // Counts even where the voice has no part, so that later sections keep their place.
            firstBar += section.BarCount;
        }
        return notes;
    }

    private static List<Note> NotesOf(Section section, List<Section.Bar> bars, Voice voice, int firstBar)
    {
        var notes = new List<Note>();
        Note? sounding = null;
        for (var bar = 0; bar < section.BarCount; bar++)
        {
            // A part shorter than its section repeats: with two bars written, bar 5 plays bars[1].
            var (line, steps) = bars[bar % bars.Count];
            foreach (var (index, step) in steps.Index())
            {
                // A dash ends the note, a dot holds it, even across a bar line, and anything else
                // starts a new one.
                if (step == "-")
                {
                    sounding = null;
                }
                else if (step != ".")
                {
                    var pitches = PitchesOf(line, step, section.ChordAt(bar, index, steps.Length), voice);
                    var strength = step == "o" ? SoftHitStrength : index % 2 == 0 ? 1 : OffBeatStrength;
                    notes.Add(sounding = new Note(pitches, firstBar + bar + (float)index / steps.Length, strength));
                }
                // The note is already in the list and grows there. With eight steps to the bar, a
                // start and two dots give 3/8 of a bar; after a dash there is nothing to lengthen.
                sounding?.Length += 1f / steps.Length;
            }
        }
        return notes;
    }

    private static int?[] PitchesOf(ScriptLine line, string step, Chord chord, Voice voice) => step switch
    {
        "x" or "o" => [null],
        "*" => [.. chord.Voicing(voice.Lowest)],
        _ when int.TryParse(step, out var degree) =>
            [chord.Tone(degree, voice.Lowest) ?? throw line.Error($"a chord has no degree {degree}")],
        _ => [.. step.Split('+').Select(note => Pitch.Parse(line, note))],
    };
}
