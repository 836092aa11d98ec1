/*
 * Checks how a content folder is judged against its list file, and how loads from such a folder
 * are answered. Content.FirstMissingIn gives the name of the first thing missing, null when
 * nothing is, and throws when the list itself is damaged. The tests share nothing but the helper
 * field: a temporary folder made for each test and deleted after it.
 */
using System.Text;

namespace LanternRoad.Engine.Tests.Assets;

public sealed class ContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Content_is_whole_only_with_its_list_and_every_file_on_it()
    {
        // In an empty folder the list is itself the first thing missing.
        Assert.Equal(Content.ListFile, Content.FirstMissingIn(_folder));

        File.WriteAllLines(Path.Combine(_folder, Content.ListFile), ["a.png", "b.png"]);
        // An empty file counts as present, so the answer moves on to b.png.
        File.WriteAllText(Path.Combine(_folder, "a.png"), "");
        Assert.Equal("b.png", Content.FirstMissingIn(_folder));

        File.WriteAllText(Path.Combine(_folder, "b.png"), "");
        Assert.Null(Content.FirstMissingIn(_folder));
    }

    /// <summary>Each is a list that no build writes, one byte a letter: it is damaged, whatever files the folder holds.</summary>
    [Theory]
    [InlineData("a.png\n\u00FF\u00FE\n", "it is not text")]
    [InlineData("\n\n", "it names no file")]
    [InlineData("a.png\nb\u0001.png\n", "its name 2 is not that of a file in the folder")]
    [InlineData("../a.png\n", "its name 1 is not that of a file in the folder")]
    [InlineData("/a.png\n", "its name 1 is not that of a file in the folder")]
    public void A_damaged_list_is_told_apart_from_a_missing_file(string list, string reason)
    {
        // Latin1 turns each letter up to U+00FF into one byte, so the first case holds the bytes
        // FF FE, which are not valid UTF-8.
        File.WriteAllBytes(Path.Combine(_folder, Content.ListFile), Encoding.Latin1.GetBytes(list));
        // With a.png in place, the lists that name it cannot fail merely because that file is
        // missing.
        File.WriteAllText(Path.Combine(_folder, "a.png"), "");

        var damage = Assert.Throws<DamagedContentException>(() => Content.FirstMissingIn(_folder));
        Assert.Equal((Content.ListFile, reason), (damage.File, damage.Message));
    }

    [Fact]
    public void A_load_is_answered_at_the_start_of_the_next_frame_even_when_it_fails()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Scriptable"));
        File.WriteAllText(Path.Combine(_folder, "Scriptable", "Settings.json"), "seven");
        File.WriteAllText(Path.Combine(_folder, "Scriptable", "Damaged.json"), "");
        using var runtime = new Runtime(new Host { ContentDir = _folder });
        var reads = 0;

        var loads = new[] { "Settings", "Damaged", "Missing" }.Select(name => AssetLoader.LoadAssetAsync($"Scriptable/{name}", bytes =>
        {
            Interlocked.Increment(ref reads);
            return bytes.Length > 0 ? Encoding.UTF8.GetString(bytes) : throw new FormatException("empty");
        })).ToArray();
        Assert.DoesNotContain(loads, load => load.IsDone);

        // One frame must answer all three loads; a failed one ends with a null result and does not
        // throw out of the frame.
        runtime.Frame(0.02f);
        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal(["seven", null, null], loads.Select(load => load.Result));
        Assert.Equal(2, reads);
    }
}
