/*
 * Drives the options popup by taps and slider values, and checks what reaches the stored settings,
 * the lobby's labels, the network and the device's preferences. The constructor boots to the lobby
 * and taps the setting button, so each test starts with the popup opened, and Dispose ends the
 * harness.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootToLobby();

    public SettingsTests() => Tap(UIManager.Instance.popup_Lobby._settingButton);

    private static Popup_Option Options => UIManager.Instance.popup_Option;

    private static UserSettingData Stored => UserData.Instance.UserSettingData;

    private static (float, float) Volumes => (Stored.BgmVolume, Stored.SfxVolume);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_master_switch_silences_both_volumes_and_brings_the_last_audible_ones_back()
    {
        Options.bgmVolumeSlider.Value = 0;
        Options.sfxVolumeSlider.Value = 0.5f;

        Tap(Options.soundToggle);
        // Off gives (0, 0). On again gives (1, 0.5): the music comes back at an audible 1, not at
        // the 0 its slider was left on.
        Assert.Equal((0f, 0f), Volumes);
        Tap(Options.soundToggle);
        Assert.Equal((1f, 0.5f), Volumes);

        Tap(Options.soundToggle);
        // Moving one slider while the switch is off turns the switch on, and the other volume
        // returns with it: music takes the new 0.25, effects their earlier 0.5.
        Options.bgmVolumeSlider.Value = 0.25f;
        Assert.True(Options.soundToggle.IsOn);
        Assert.Equal((0.25f, 0.5f), Volumes);
    }

    [Fact]
    public void Every_setting_applies_at_once_and_survives_a_crash()
    {
        // Kept for the last checks, which compare these with the negated stored flags: each must
        // have flipped exactly once.
        var before = (Stored.IsHaptic, Stored.IsChat);
        Tap(Options.hapticToggle);
        Tap(Options.chatToggle);
        // The tap sets the slider near its middle, hence the 0.5 with a tolerance of 0.05 expected
        // after the restart.
        Tap(Options.bgmVolumeSlider);
        Tap(Options.languageDropdown);
        Tap(Options.nationButtons.Single(button => button.Value == (int)Language.DE));

        var lobbyWords = UIManager.Instance.popup_Lobby.Node.GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(GameUtil.GetDes(Texts.MilestoneFirst, Language.DE), lobbyWords);
        Assert.Contains(GameUtil.GetDes(Texts.TabShop, Language.DE), lobbyWords);

        _game.Press(Key.Escape);
        // Nothing after this line saves the settings again, so what is read below must have been
        // stored before the kill.
        _game.Restart(kill: true);
        _game.RunToLobby();
        Assert.Equal(Language.DE, Stored.UserLanguage);
        Assert.Equal(before, (!Stored.IsHaptic, !Stored.IsChat));
        Assert.Equal(0.5f, Stored.BgmVolume, 0.05f);
    }

    [Fact]
    public void Deleting_the_account_asks_its_own_question_and_leaves_nothing_on_the_device()
    {
        var dialog = UIManager.Instance.popup_Info;
        Tap(Options.removeSaveDataButton);
        Assert.Equal(GameUtil.GetDes(Texts.DeleteAccountQuestion), dialog.Question);
        Tap(dialog.NoButton);
        Assert.Empty(_game.Network.SentAs("removeuser"));

        // The server refuses the removal here, yet the game must still ask to quit and clear the
        // device.
        _game.Network.Fail("removeuser");
        Tap(Options.removeSaveDataButton);
        Tap(dialog.OkButton);
        _game.RunUntil(() => App.QuitRequested);
        // The keys are looked up after the quit notice, so a handler that wrote them back while
        // quitting would be caught too.
        App.NotifyQuit();

        Assert.False(Prefs.Has(UserData.PlayerIdKey));
        Assert.False(Prefs.Has(EnergyRegenManager.LastPauseKey));
    }

    [Fact]
    public void Support_opens_an_encoded_mail_link()
    {
        Tap(Options.emailButton);

        Assert.StartsWith(
            $"mailto:{GameConfig.email}?subject=Support%20Inquiry&body=Hello%2C%0A%0A", Assert.Single(_game.OpenedUrls));
        Assert.False(UIManager.Instance.popup_Info.Node.ActiveSelf);
    }

    [Fact]
    public void Support_without_a_mail_program_gives_the_address_in_the_players_language()
    {
        _game.OpensUrls = false;
        Stored.SetLanguage(Language.DE);
        Tap(Options.emailButton);

        var notice = UIManager.Instance.popup_Info;
        Assert.True(notice.Node.ActiveInTree);
        Assert.Equal($"Kein Mailprogramm ließ sich öffnen. Schreib an {GameConfig.email}", notice.Question);
    }

    private void Tap(Component widget)
    {
        _game.Tap(widget);
        // Tests read state right after a tap, so its effects get 0.6 seconds of play first.
        _game.Run(0.6f);
    }
}
