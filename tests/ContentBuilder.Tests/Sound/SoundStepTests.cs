/*
 * Runs short sound sources through SoundStep and judges the WAV files by their samples, or the
 * refused sources by their problems. Build replaces all sources but keeps the output folder, so a
 * second call in a test acts as a later run. Read then loads a finished clip as 16-bit samples.
 */
using System.Runtime.InteropServices;
using LanternRoad.ContentBuilder.Sound;

namespace LanternRoad.ContentBuilder.Tests.Sound;

public sealed class SoundStepTests : IDisposable
{
    private const string Tune = "music Tune\n tempo 240\n voice lead reed\n section a\n";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Degree 3 of Am is the C at 262 Hz. Degree 12 of F# is its fifth an octave higher, the C# at
    /// 1109 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", "C", 440)]
    [InlineData("Bb3", "C", 233)]
    [InlineData("3", "Am", 262)]
    [InlineData("12", "F#", 1109)]
    public void A_note_or_a_chord_degree_sounds_at_its_pitch(string step, string chord, int hertz)
    {
        Build($"{Tune} chords {chord}\n lead {step}\n order a");

        // Left and right samples alternate, so the even places hold the left channel.
        var left = Read("BGM/Tune").Where((_, i) => i % 2 == 0).ToArray();
        Assert.Equal(Samples.Rate, left.Length);
        var middle = left[(Samples.Rate / 4)..(Samples.Rate * 3 / 4)];
        // A tone changes sign twice per cycle, so half a second holds as many changes as its
        // hertz: 440 for A4. The middle half avoids the start and end of the note.
        Assert.Equal(hertz, middle.Zip(middle.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0), tolerance: 4.0);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_comes_round_without_a_click()
    {
        Build($"{Tune} chords C\n lead - - - A2\n order a");

        var samples = Read("BGM/Tune");
        // The note starts on the last beat, so sound at the very start can only be its release,
        // carried round the loop.
        Assert.True(samples[..1000].Max() > 1000);
        // The second sample from the end is the last left one, so both values belong to the same
        // channel.
        Assert.InRange(samples[0] - samples[^2], -400, 400);
    }

    [Fact]
    public void Faint_and_loud_recipes_come_out_level_and_a_click_does_not_clip()
    {
        Build("sound Faint\n sine pitch=500 gain=0.01\nsound Loud\n sine pitch=500 gain=50\n"
            + "sound Click\n noise length=0.001 release=0.001");

        // The gains differ 5000-fold, yet the peaks may differ by only 2.
        Assert.Equal(Read("SFX/Faint").Max(), Read("SFX/Loud").Max(), tolerance: 2.0);
        // Widened to int because Math.Abs throws on the lowest short. The lower bound of 1 rules
        // out silence.
        Assert.InRange(Read("SFX/Click").Max(sample => Math.Abs((int)sample)), 1, 30000);
    }

    [Theory]
    [InlineData("sound A\n sine pich=3", 2, "pich")]
    [InlineData("sound A\n play tuba C4", 2, "tuba")]
    [InlineData("sound A\n sine pitch=9\nsound A\n sine pitch=9", 3, "already")]
    [InlineData("sound A\n sine gain=0", 1, "silent")]
    [InlineData(Tune + " chords C\n lead C4 D4 E4\n order a", 6, "do not fit")]
    [InlineData(Tune + " chords C\n lead H4\n order a", 6, "H4")]
    [InlineData(Tune + " chords C\n order b", 6, "'b'")]
    public void A_mistake_is_refused_with_its_line(string source, int line, string reason)
    {
        var problem = Assert.Single(Build(source).Problems);

        Assert.Equal(line, problem.Line);
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void A_renamed_clip_leaves_no_old_file()
    {
        Build("sound Old\n sine pitch=500");
        Build("sound New\n sine pitch=500");

        Assert.Equal("New.wav", Assert.Single(_folder.GetFiles("*.wav", SearchOption.AllDirectories)).Name);
    }

    [Fact]
    public void A_clip_is_made_again_when_its_source_comes_back_or_its_file_is_lost()
    {
        const string Beep = "sound Beep\n sine pitch=500";
        var build = Build(Beep);
        var clip = build.Output("Sounds/SFX/Beep.wav");

        // The new file name and text remove Beep's source, so its clip must go. When the same text
        // returns, the step must notice that the clip is missing.
        Build(Beep.Replace("Beep", "Boop"), "other");
        Assert.False(File.Exists(clip));
        Build(Beep);
        Assert.True(File.Exists(clip));

        File.Delete(clip);
        Build(Beep);
        Assert.True(File.Exists(clip));
    }

    private ContentBuild Build(string source, string fileName = "clips")
    {
        var sound = _folder.CreateSubdirectory("source/sound").FullName;
        // Clears the sources of earlier calls, so that a renamed file does not stand beside its
        // old self.
        Array.ForEach(Directory.GetFiles(sound), File.Delete);
        File.WriteAllText(Path.Combine(sound, "instruments.sound"), "instrument reed\n sine release=0.2");
        File.WriteAllText(Path.Combine(sound, $"{fileName}.sound"), source);
        var build = new ContentBuild(Path.Combine(_folder.FullName, "source"), Path.Combine(_folder.FullName, "out"));
        SoundStep.Run(build);
        return build;
    }

    /// <summary>
    /// Skips the 44 bytes of the WAV header.
    /// </summary>
    private short[] Read(string clip) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(_folder.FullName, $"out/Sounds/{clip}.wav")).AsSpan(44))
            .ToArray();
}
