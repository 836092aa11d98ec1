/*
 * Checks how the user's settings are read from one stored JSON text, completed, written back and
 * applied, and how a system language tag becomes a game language. Each test case boots an engine
 * without a player, with de-AT as the system language. Load can plant a record in Prefs and then
 * reads it through a new UserSettingData, so a second Load within a test sees what the first
 * object stored.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootEngineOnly(new BootOptions { SystemLanguage = "de-AT" });

    public void Dispose() => _game.Dispose();

    private static UserSettingData Load(string? stored = null)
    {
        if (stored is not null)
            Prefs.SetText(UserSettingData.StorageKey, stored);
        var settings = new UserSettingData();
        settings.LoadSettingData();
        return settings;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("""{"isBGMOn":false}""")]
    [InlineData("""{"isBGMOn":"maybe"}""")]
    [InlineData("""{"language":"77"}""")]
    public void No_record_or_a_damaged_one_gives_the_defaults(string stored)
    {
        // Loading is enough to store the repaired record, as nothing here calls a save. A bare
        // false counts as damage too, because the flags are kept as texts: isBGMOn comes back as
        // "true".
        Load(stored);

        Assert.Equal(
            """
            {"isSFXOn":"true","isBGMOn":"true","isHaptic":"true","isLowSpec":"false",
            "language":"4","isChat":"false","bgmVolume":"1","sfxVolume":"1"}
            """.ReplaceLineEndings(""),
            Prefs.GetText(UserSettingData.StorageKey));
    }

    [Fact]
    public void An_older_record_is_completed_and_clamped()
    {
        // Music that is off reads as volume 0, 1.7 is cut to 1, and the fields missing here must
        // not disturb the others.
        var settings = Load("""{"isBGMOn":"false","sfxVolume":"1.7","isLowSpec":"true","language":"3"}""");

        Assert.Equal((0, 1, Language.Ja, 30),
            (settings.BgmVolume, settings.SfxVolume, settings.UserLanguage, App.TargetFrameRate));
    }

    [Fact]
    public void Music_returns_to_its_last_audible_volume_and_changes_are_kept()
    {
        var settings = Load();

        settings.SetBgmVolume(0.4f);
        // Zero switches the music off but must not replace the remembered 0.4, which switching it
        // on brings back.
        settings.SetBgmVolume(0);
        Assert.False(settings.IsBGMOn);
        settings.SetSoundBGMOn(true);

        Assert.Equal(0.4f, Load().BgmVolume);
    }

    [Theory]
    [InlineData("zh", Language.zh_CN)]
    [InlineData("zh-Hant", Language.zh_TV)]
    [InlineData("zh_TW.UTF-8", Language.zh_TV)]
    [InlineData("zh-Hans-HK", Language.zh_CN)]
    [InlineData("pt-BR", Language.pt_PT)]
    [InlineData("ms", Language.En)]
    [InlineData("", Language.En)]
    public void The_system_language_picks_the_first_language(string tag, Language expected) =>
        Assert.Equal(expected, UserSettingData.LanguageOf(tag));
}
