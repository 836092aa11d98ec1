/*
 * Checks the screen shown in place of a game that cannot start: its heading, its reason and its
 * language. A bare runtime is given a refusal and one frame, after which exactly one RefusalScreen
 * must be in the scene. The texts come from the content tables, so one test damages those as well,
 * and another reads the stored language straight from the preferences file, as there is no game to
 * ask.
 */
namespace LanternRoad.Game.Tests.Core;

/// <summary>The one screen of a game that cannot start.</summary>
public sealed class RefusalTests
{
    private const string Store = "/home/player/LanternRoad/server/accounts.db";

    /// <summary>
    /// In order: the system's language, the stored one, the text's id, then the expected heading
    /// and reason. A stored language wins, so an English system with th stored shows Thai. Without
    /// an id the caller's own words appear under a translated heading.
    /// </summary>
    public static TheoryData<string, Language?, int?, string, string> Refusals => new()
    {
        { "en", null, Texts.RefusedDamaged, "The game cannot start", $"The saves in {Store} are damaged." },
        { "de", null, Texts.RefusedRunning, "Das Spiel kann nicht starten", $"Das Spiel läuft bereits mit dem Datenordner {Store}." },
        { "ja", null, Texts.RefusedReadOnly, "ゲームを開始できません", $"{Store} は読み取り専用のため、\nゲームを保存できません。" },
        { "en", Language.th, Texts.RefusedDiskFull, "เริ่มเกมไม่ได้", $"{Store} อยู่บนดิสก์ที่เต็มแล้ว" },
        { "th", Language.DE, Texts.RefusedServerStart, "Das Spiel kann nicht starten", $"Der Server des Spiels kann in {Store} nicht starten." },
        { "de", null, null, "Das Spiel kann nicht starten", "The console's own words" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_cause_is_told_in_the_stored_language_else_the_systems(
        string system, Language? stored, int? textId, string heading, string reason)
    {
        using var runtime = new Runtime(new Host { ContentDir = GameHarness.ContentDir, SystemLanguage = system });
        GameSetup.Refuse("The console's own words", textId, Store, stored);
        runtime.Frame(0.1f);

        var screen = Assert.Single(SceneDirector.FindAll<RefusalScreen>());
        Assert.Equal((heading, reason), (screen.Heading, screen.Reason));
    }

    /// <summary>A refusal's own words are shipped twice, so that a damaged file of all the texts is told of in them too.</summary>
    [Theory]
    [InlineData("Card.bytes", "Die Datei /game/content/Table/Card.bytes des Spiels ist beschädigt. Erstelle oder installiere das Spiel neu.")]
    [InlineData("String.bytes", "Die Datei /game/content/Table/Card.bytes des Spiels ist beschädigt. Erstelle oder installiere das Spiel neu.")]
    [InlineData("String.bytes String_Refusals.bytes", "The console's own words")]
    public void A_damaged_table_is_told_of_in_the_players_words_while_the_texts_can_be_read(string damaged, string reason)
    {
        using var content = new DamagedTableContent(damaged);
        using var runtime = new Runtime(new Host { ContentDir = content.Path, SystemLanguage = "de" });
        // The path is an argument of the message, so Card.bytes is named even where String.bytes
        // is the damaged file.
        GameSetup.Refuse("The console's own words", Texts.RefusedContent, "/game/content/Table/Card.bytes");
        runtime.Frame(0.1f);

        var screen = Assert.Single(SceneDirector.FindAll<RefusalScreen>());
        Assert.Equal(reason, screen.Reason);
        // The quit label falls back together with the reason: once neither text table can be read,
        // it is "Quit" in spite of the German system.
        Assert.Equal(reason.StartsWith("Die", StringComparison.Ordinal) ? "Beenden" : "Quit", screen.QuitLabel);
    }

    /// <summary>
    /// The number 10 is read as th. The numbers 0 and 99, a file without the setting and JSON that
    /// breaks off all count as no stored language and raise no error.
    /// </summary>
    [Theory]
    [InlineData("""{"texts": {"UserSetting": "{\"language\":\"10\",\"isSFXOn\":\"true\"}"}}""", Language.th)]
    [InlineData("""{"texts": {"UserSetting": "{\"language\":\"0\"}"}}""", null)]
    [InlineData("""{"texts": {"UserSetting": "{\"language\":\"99\"}"}}""", null)]
    [InlineData("""{"ints": {"MuteBGM": 1}}""", null)]
    [InlineData("""{"texts": """, null)]
    public void The_stored_language_is_read_without_a_game_and_without_touching_the_file(string preferences, Language? language)
    {
        var folder = Directory.CreateTempSubdirectory("data-").FullName;
        try
        {
            var file = Path.Combine(folder, "preferences.json");
            File.WriteAllText(file, preferences);

            Assert.Equal(language, GameSetup.StoredLanguage(folder));
            // Unlike a start of the game, the reading leaves no copy and no set-aside file behind.
            Assert.Equal([file], Directory.GetFiles(folder));
            Assert.Equal(preferences, File.ReadAllText(file));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
