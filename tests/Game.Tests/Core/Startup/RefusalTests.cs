namespace LanternRoad.Game.Tests.Core;

/// <summary>The one screen of a game that cannot start.</summary>
public sealed class RefusalTests
{
    private const string Store = "/home/player/LanternRoad/server/accounts.db";

    public static TheoryData<string, int?, string, string> Refusals => new()
    {
        { "en", Texts.RefusedDamaged, "The game cannot start", $"The saves in {Store} are damaged." },
        { "de", Texts.RefusedRunning, "Das Spiel kann nicht starten", $"Das Spiel läuft bereits mit dem Datenordner {Store}." },
        { "ja", Texts.RefusedReadOnly, "ゲームを開始できません", $"{Store} は読み取り専用のため、\nゲームを保存できません。" },
        { "th", Texts.RefusedDiskFull, "เริ่มเกมไม่ได้", $"{Store} อยู่บนดิสก์ที่เต็มแล้ว" },
        { "de", null, "Das Spiel kann nicht starten", "The console's own words" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_cause_is_told_in_the_language_of_the_system(string language, int? textId, string heading, string reason)
    {
        using var runtime = new Runtime(new Host { ContentDir = GameHarness.ContentDir, SystemLanguage = language });
        GameSetup.Refuse("The console's own words", textId, Store);
        runtime.Frame(0.1f);

        var screen = Assert.Single(SceneDirector.FindAll<RefusalScreen>());
        Assert.Equal((heading, reason), (screen.Heading, screen.Reason));
    }
}
