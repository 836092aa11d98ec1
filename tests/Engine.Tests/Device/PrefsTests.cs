namespace LanternRoad.Engine.Tests.Device;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_pause_and_a_kill()
    {
        using (Start())
        {
            Prefs.SetInt("count", 1);
            Prefs.SetFloat("volume", 1);
            Prefs.SetText("name", "렌 \"1\"");
            App.NotifyPause(true);
        }

        using (Start())
        {
            Assert.Equal((1, 1f, "렌 \"1\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetText("name")));
            Assert.Equal(-1, Prefs.GetInt("name", -1));
        }
    }

    [Theory]
    [InlineData("{\"ints\":{\"count\":1},\"flo")]
    [InlineData("[]")]
    [InlineData("{\"ints\":{\"count\":1}}")]
    public void A_damaged_file_is_set_aside_not_overwritten(string damaged)
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), damaged);
        using (Start())
        {
            Assert.False(Prefs.Has("count"));
            Prefs.Save();
        }
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(_folder, "*.damaged-*").Single()));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_ends_the_game_and_is_left_as_it_is()
    {
        var path = Path.Combine(_folder, "preferences.json");
        File.WriteAllText(path, "held");
        using var runtime = Start();
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(Prefs.Has("count"));

        App.NotifyQuit();

        Assert.Contains("cannot be opened", App.Failure);
        Assert.Equal("held", File.ReadAllText(path));
    }

    private Runtime Start() => new(new Host { DataDir = _folder });
}
