/*
 * Plays the start of the game through a harness, from the version check to the loaded player
 * model, and covers what can go wrong on the way: outages, a lost account, a refused version, a
 * damaged table. A test boots a game, prepares the network or the server, and then moves time on
 * by hand, since nothing happens between frames unless the test steps them. Taps stand for the
 * player, and the requests the test network has logged show which way the start took. The last two
 * boot the engine alone to check how singletons and settings objects come and go.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class BootTests
{
    private static Popup_CreateCount AccountPopup => UIManager.Instance.popup_CreateCount;
    private static Button RetryButton => SceneChanger.Instance.LoadingScreen.RetryButton;

    /// <summary>
    /// The property pattern is false while there is no SceneChanger yet, so this may be called
    /// right after a boot or a restart.
    /// </summary>
    private static void RunToLoadedModel(GameHarness game) =>
        game.RunUntil(() => SceneChanger.Instance is { IsLoadComplete: true });

    /// <summary>
    /// Gives the popup 1.5 seconds to come up, ticks the terms before the sign-in button, then
    /// steps five frames. It does not wait for the model, so a caller can also look at a sign-in
    /// that failed.
    /// </summary>
    private static void SignIn(GameHarness game)
    {
        game.Run(1.5f);
        game.Tap(AccountPopup.termCheckButton);
        game.Tap(AccountPopup.createGoogleButton);
        game.Step(5);
    }

    [Fact]
    public void Terms_that_no_program_can_open_leave_their_address_on_screen()
    {
        using var game = GameHarness.Boot();
        game.OpensUrls = false;
        game.Run(1.5f);

        game.Tap(AccountPopup.termButton);
        game.Step(2);

        Assert.Contains(GameConfig.termURL, AccountPopup.Notice);
    }

    /// <summary>
    /// The address of the terms must have been opened once and no question may be showing before
    /// the second tap on the guest button. After the kill the same device must load its model
    /// without a further createnew.
    /// </summary>
    [Fact]
    public void A_first_start_creates_a_guest_who_is_still_there_after_a_kill()
    {
        using var game = GameHarness.Boot();
        game.Run(1.5f);

        game.Tap(AccountPopup.termButton);
        game.Tap(AccountPopup.createGuestButton);
        Assert.True(AccountPopup.checkTerm);
        Assert.Equal([GameConfig.termURL], game.OpenedUrls);
        Assert.False(UIManager.Instance.popup_Info.Node.ActiveSelf);
        game.Tap(AccountPopup.createGuestButton);
        RunToLoadedModel(game);

        // This order has to hold for the next check, which picks createnew by its position, 1. The
        // goods are compared as text, so the order of their keys counts as well.
        Assert.Equal(["checkversion", "createnew", "loadall"], game.Network.Sent.Select(fields => fields["method"]));
        Assert.Equal("""{"1":500,"11":70,"7":0,"0":25,"2":10}""", game.Network.Sent[1]["goods"]);
        Assert.Equal([ConfigData.StartPlayerID], UserData.Instance.GetFiltertPlayerCardEquips());

        game.Restart(kill: true);
        RunToLoadedModel(game);
        // The first run's request is counted too, so a single one means that the second start
        // found the saved guest.
        Assert.Single(game.Network.SentAs("createnew"));
    }

    [Fact]
    public void A_returning_player_reaches_the_lobby_in_spite_of_damaged_preferences_and_no_secret_is_written()
    {
        using var game = GameHarness.BootAsPlayer();
        // Four keys get JSON that breaks off. skillCard gets JSON that parses but holds a null
        // entry and a list in place of an object, so it fails later than the others, if at all.
        foreach (var key in new[] { "UserCard", "skillCard", "UserProduct", "UserStage", "UserSetting" })
            Prefs.SetText(key, key == "skillCard" ? """{"mainSkillList":"{\"1\":null}","cardSkillList":"[]"}""" : "{broken");

        game.RunToLobby();

        Assert.False(SceneChanger.Instance.LoadingScreen.Exists() || UIManager.Instance.loadingCanvas.ActiveSelf);
        var events = File.ReadAllText(game.Services.Analytics.FilePath);
        Assert.All(["app_open", $$"""{"UID":"{{PreparedPlayer.Id}}","stage":"0","price":"0",""", "LoginCount"],
            text => Assert.Contains(text, events));
        Assert.All([game.Server.Token, RemoteConfigManager.ApiKey!], secret => Assert.DoesNotContain(secret, events));
    }

    /// <summary>
    /// Steps one frame at a time and notes the frame in which a request went out. Requests sent in
    /// frames 4, 5 and 6 would give the gaps 1 and 1; a start that idled for a frame between answer
    /// and question would give a 2.
    /// </summary>
    [Fact]
    public void A_returning_player_asks_each_next_question_of_the_server_in_the_frame_that_brings_the_last_answer()
    {
        using var game = GameHarness.BootAsPlayer();
        var asked = new List<(string Method, int Frame)>();
        for (var frame = 0; SceneChanger.Instance is not { IsLoadComplete: true }; frame++)
        {
            // The count before the step marks where this frame's requests begin in the log.
            var before = game.Network.Sent.Count;
            game.Step();
            asked.AddRange(game.Network.Sent[before..].Select(fields => (fields["method"], frame)));
            // Ends the loop with a message if the model never loads, instead of hanging the test
            // run.
            Assert.True(frame < 300, "The player model was not loaded.");
        }

        Assert.Equal(["checkversion", "checkuser", "loadall"], asked.Select(question => question.Method));
        Assert.Equal([1, 1], asked.Zip(asked.Skip(1), (earlier, later) => later.Frame - earlier.Frame));
    }

    [Theory]
    [InlineData("checkuser", 0)]
    [InlineData("checkuser", 500)]
    [InlineData("checkuser", 404)]
    [InlineData("loadall", 500)]
    public void An_outage_keeps_the_account_and_can_be_retried(string action, int status)
    {
        // A plain 404 page has to be told apart from the server's word that the account is gone.
        // Taking one for the other would send the player to a new account, and the id checked at
        // the end would differ.
        using var game = GameHarness.BootAsPlayer();
        game.Network.Answer(action, status, "No such page");

        game.RunUntil(() => UIManager.Instance?.popup_ToastMessage.CurrentMessage is not null);
        Assert.False(AccountPopup.Node.ActiveSelf || SceneChanger.Instance.IsLoadComplete);
        // Has to come before the tap, or the retry would meet the same prepared answer.
        game.Network.Restore();
        game.Tap(RetryButton);
        RunToLoadedModel(game);

        Assert.Equal(PreparedPlayer.Id, UserData.Instance.GetInstanceID());
    }

    [Fact]
    public void An_account_that_the_server_no_longer_has_leads_to_a_new_one()
    {
        using var game = GameHarness.BootAsPlayer();
        // The device still holds the id while the server no longer knows it, which is what the
        // start has to notice.
        game.Server.Api.Accounts.Remove(PreparedPlayer.Id);

        game.RunUntil(() => UIManager.Instance?.popup_Info.Node.ActiveSelf == true);
        Assert.Equal(GameUtil.GetDes(Texts.SavedAccountNotFound), UIManager.Instance.popup_Info.Question);
        game.Tap(UIManager.Instance.popup_Info.OkButton);
        game.CreateGuest();
        RunToLoadedModel(game);

        Assert.NotEqual(PreparedPlayer.Id, game.SavedAccount.Id);
    }

    /// <summary>
    /// A failed checkuser says nothing about whether the account exists, so no createnew may follow
    /// it. After the network is back, the same sign-in creates the account, and on a wiped device
    /// it must lead to the same id.
    /// </summary>
    [Fact]
    public void Signing_in_creates_an_account_only_on_the_servers_word_and_restores_it_on_a_wiped_device()
    {
        using var game = GameHarness.Boot();
        game.Network.Fail("checkuser");
        SignIn(game);
        Assert.Empty(game.Network.SentAs("createnew"));
        Assert.Equal("", UserData.Instance.LoginType);

        game.Network.Restore();
        game.Tap(RetryButton);
        SignIn(game);
        RunToLoadedModel(game);
        // Taken before the preferences are wiped, as the device forgets it then.
        var id = game.SavedAccount.Id;

        // With one account in the store the game would take it back without a sign-in.
        game.Server.Api.Accounts.TryAdd(new Server.Accounts.Account { Id = "another" });
        Prefs.DeleteAll();
        game.Restart();
        SignIn(game);
        RunToLoadedModel(game);
        Assert.Equal((id, "google"), (UserData.Instance.GetInstanceID(), UserData.Instance.LoginType));
        Assert.Single(game.Network.SentAs("createnew"));
    }

    /// <summary>
    /// Covers a network that fails altogether, a version that can be read but is not accepted, one
    /// that is no number, and an answer without the list. The missing checkuser shows that the
    /// start went no further.
    /// </summary>
    [Theory]
    [InlineData(TestNetwork.Any, 0, "")]
    [InlineData("checkversion", 200, """{"cversion":[{"version":" 1.0.1 "}]}""")]
    [InlineData("checkversion", 200, """{"cversion":[{"version":"new"}]}""")]
    [InlineData("checkversion", 200, "{}")]
    public void A_failed_version_check_ends_at_the_update_popup(string action, int status, string body)
    {
        using var game = GameHarness.BootAsPlayer();
        game.Network.Answer(action, status, body);
        game.Run(1.5f);

        game.Tap(UIManager.Instance.popup_DownLoad.downloadButton);

        Assert.True(App.QuitRequested);
        Assert.Equal([GameConfig.downLoadURL], game.OpenedUrls);
        Assert.Empty(game.Network.SentAs("checkuser"));
    }

    /// <summary>
    /// The parts weigh 100, 10 and 1, and a part above 9 runs into the next weight: 1.10.0 gives
    /// 100 + 10 × 10 + 0 = 200. Spaces around the text are ignored and a missing third part counts
    /// as 0, so " 1.2 " gives 120. A single part or one that is no number gives -1.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 123)]
    [InlineData("1.10.0", 200)]
    [InlineData(" 1.2 ", 120)]
    [InlineData("1", -1)]
    [InlineData("1.x", -1)]
    public void A_version_counts_by_fixed_weights(string version, int value) =>
        Assert.Equal(value, SceneChanger.CalculateVersionValue(version));

    [Fact]
    public void A_cut_off_table_ends_the_game_with_a_reason_instead_of_a_loading_bar_that_never_moves()
    {
        var folder = Directory.CreateTempSubdirectory("lanternroad-");
        // The folder holds this one table, two bytes long, so reading it fails within the first
        // frame.
        File.WriteAllBytes(Path.Combine(folder.CreateSubdirectory("Table").FullName, "Config_Setting.bytes"), [1, 0]);
        using var runtime = new Runtime(new Host { ContentDir = folder.FullName });
        GameSetup.Install(new Desktop.Services.DesktopServices(folder.FullName).ToPlatform("", "token"));

        runtime.Frame(0.1f);

        Assert.True(App.QuitRequested);
        Assert.Contains("damaged", App.Failure);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Removing_the_account_wipes_the_device_and_quits()
    {
        using var game = GameHarness.BootToLobby();
        // Gives the quit hooks a running timer to keep; without it the last check would hold even
        // if they wrote to the store.
        TimeManager.Instance.StartTimerIfNotRunning((int)TimerType.AD_Reward, 60);

        UserData.Instance.RemoveUserData();
        game.Step();
        // Runs the quit hooks by hand, after the step in which the removal has done its work.
        App.NotifyQuit();

        Assert.True(App.QuitRequested);
        Assert.Null(game.Server.Api.Accounts.Find(PreparedPlayer.Id));
        Assert.Equal("", UserData.Instance.GetInstanceID());

        // What the quit hooks keep for a next start must not land in the store that was just wiped.
        Assert.False(Prefs.Has(EnergyRegenManager.LastPauseKey));
        Assert.False(Prefs.Has($"RemainingTime_{(int)TimerType.AD_Reward}"));
    }

    /// <summary>
    /// A second instance does not replace the first but is gone after a frame. Once the first one's
    /// node is destroyed, Instance is null at once, without a further step.
    /// </summary>
    [Fact]
    public void A_scene_singleton_is_the_first_of_its_kind_and_goes_with_its_node()
    {
        using var game = GameHarness.BootEngineOnly();
        var first = game.Runtime.Root.AddChild("First").Add<Lone>();
        var second = game.Runtime.Root.AddChild("Second").Add<Lone>();

        game.Step();
        Assert.True(Lone.Instance == first && !second.Exists());

        first.Node.DestroyNow();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void A_settings_object_is_loaded_from_its_address_in_a_later_frame_and_stays_none_if_it_is_not_there()
    {
        using var game = GameHarness.BootEngineOnly();
        // Makes sure that there is something to load, so that a missing file is not mistaken for a
        // slow one.
        Assert.True(Content.Has("Scriptable/PrefabManager.json"));
        var prefabs = PrefabManager.Init();
        var absent = Unwritten.Init();

        // The first step only asks; the answer comes through the frame's main-thread work.
        Assert.True(prefabs.MoveNext() && absent.MoveNext());
        Assert.Null(PrefabManager.Instance);
        game.Step();
        // Both have ended, the one whose file is absent without an exception.
        Assert.False(prefabs.MoveNext() || absent.MoveNext());

        Assert.All(EffectTemplates.All().Keys, kind => Assert.NotNull(PrefabManager.Instance!.GetParticleObject(kind)));
        Assert.Null(Unwritten.Instance);
    }

    /// <summary>
    /// Private to this class, so no object of the game can hold the instance before the test does.
    /// </summary>
    private sealed class Lone : MonoSingleton<Lone>;

    /// <summary>
    /// Has no file at its address. Read would return an object for whatever bytes it got, so an
    /// Instance that stays null shows that it was not given any.
    /// </summary>
    private sealed class Unwritten : ScriptableBase<Unwritten>, ISettingsAsset<Unwritten>
    {
        public static Unwritten Read(byte[] bytes) => new();
    }
}
