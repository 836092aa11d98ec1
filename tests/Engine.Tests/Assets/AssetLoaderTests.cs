/*
 * Checks that an asset load started between frames is answered by the next frame, whether it
 * succeeds, throws or finds no file.
 */
using System.Text;

namespace LanternRoad.Engine.Tests.Assets;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void A_load_is_answered_at_the_start_of_the_next_frame_even_when_it_fails()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Scriptable"));
        File.WriteAllText(Path.Combine(_content, "Scriptable", "Settings.json"), "seven");
        File.WriteAllText(Path.Combine(_content, "Scriptable", "Damaged.json"), "");
        using var runtime = new Runtime(new Host { ContentDir = _content });
        var reads = 0;

        // ToArray starts the three loads once, here; a lazy Select would start them again at each
        // enumeration below.
        var loads = new[] { "Settings", "Damaged", "Missing" }.Select(name => AssetLoader.LoadAssetAsync($"Scriptable/{name}", bytes =>
        {
            Interlocked.Increment(ref reads);
            return bytes.Length > 0 ? Encoding.UTF8.GetString(bytes) : throw new FormatException("empty");
        })).ToArray();
        Assert.DoesNotContain(loads, load => load.IsDone);

        runtime.Frame(0.02f);
        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal(["seven", null, null], loads.Select(load => load.Result));
        // Settings and Damaged reach the callback, which throws on the empty one. Missing has no
        // bytes to hand over, so three loads make 2 reads.
        Assert.Equal(2, reads);
    }
}
