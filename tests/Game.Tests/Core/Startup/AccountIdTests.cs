/*
 * Checks how a start copes with a bad player id or a damaged account. The tests load a prepared
 * player, spoil the preferences on disk or the account's row in the server's SQLite database,
 * restart, and then watch screens, requests and complaints. A bad id is replaced from the kept
 * copy of the preferences or by the single account in the store; failing both, a notice comes
 * before the offer of a new account. A damaged record is reported and left as it is, while a
 * passing failure brings a retry button.
 */
using System.Text.Json.Nodes;
using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Game.Tests.Core;

/// <summary>A returning player whose preferences name an account that the server does not have, or cannot read.</summary>
public sealed class AccountIdTests
{
    private const string Unknown = "unknown to the server";
    private const string Refused = "refused by the server as malformed";

    /// <summary>
    /// Looked up anew at each use, because a restart can replace the UIManager that owns the popup.
    /// </summary>
    private static Popup_Info Notice => UIManager.Instance.popup_Info;

    /// <summary>What the kept copy of the preferences holds at the start.</summary>
    public enum KeptCopy
    {
        /// <summary>The player's own id, as the last start that loaded the account left it.</summary>
        Present,

        /// <summary>No copy, and a second account in the store, so that nothing can be taken back.</summary>
        Absent,

        /// <summary>No copy, and the player's account alone in the store.</summary>
        AbsentOneAccount,
    }

    /// <summary>
    /// Crosses the bad ids with the states of the kept copy: 7 ids times 3 states make 21 rows.
    /// </summary>
    public static TheoryData<string, string, KeptCopy> BadIds
    {
        get
        {
            // The server refuses the overlong id and the one with a line break, and merely does
            // not know the rest. The id with quotes would add a field to JSON pasted together as
            // text, and the one with "../../" would lead elsewhere if it were used as a path.
            var ids = new (string, string)[]
            {
                ("nobody123", Unknown),
                ("PREPARED2", Unknown),
                (new string('w', 300), Refused),
                ("wren\", \"texts\": {\"x\": \"y", Unknown),
                ("../../server/accounts.db", Unknown),
                ("\u202Ewren\u202C", Unknown),
                ("wren\nrobin", Refused),
            };
            var rows = new TheoryData<string, string, KeptCopy>();
            foreach (var (id, fault) in ids)
            {
                foreach (var copy in Enum.GetValues<KeptCopy>())
                    rows.Add(id, fault, copy);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(BadIds))]
    public void A_bad_id_takes_back_the_account_where_it_can_and_otherwise_says_so_before_the_welcome(
        string badId, string fault, KeptCopy copy)
    {
        using var game = GameHarness.BootToLobby();
        var keptPath = Path.Combine(game.DataDir, "preferences.kept.json");
        // After this restart both preference files have to be on disk: SetStoredId changes one,
        // and the Present rows read the other.
        game.Restart();
        SetStoredId(game, badId);
        if (copy != KeptCopy.Present)
            File.Delete(keptPath);
        if (copy == KeptCopy.Absent)
            game.Server.Api.Accounts.TryAdd(new Account { Id = "another" });
        // Taken before the start under test, so that the Present rows can show that it leaves the
        // kept copy as it was, byte for byte.
        var keptBefore = copy == KeptCopy.Present ? File.ReadAllBytes(keptPath) : null;

        game.Restart(kill: true);
        if (copy == KeptCopy.Absent)
        {
            // UIManager.Instance can still be null while the new game starts, hence the null check
            // in the condition.
            game.RunUntil(() => UIManager.Instance?.popup_Info.Node.ActiveSelf == true);
            Assert.Equal(GameUtil.GetDes(Texts.SavedAccountNotFound), Notice.Question);
            // The welcome has to wait for the notice: it opens after OK is tapped, so the player
            // learns of the loss before making a new account.
            Assert.False(UIManager.Instance.popup_CreateCount.Node.ActiveSelf);
            game.Tap(Notice.OkButton);
            game.RunUntil(() => UIManager.Instance.popup_CreateCount.Node.ActiveSelf);
            // Leaves time for a second complaint to appear, which Assert.Single would then catch.
            game.Run(2);
            Assert.Contains($"{fault}, and no account could be taken back.", Assert.Single(Told(game)));
        }
        else
        {
            game.RunToLobby();
            // The guest login type has to come back along with the id. That no createnew was sent
            // shows that the old account was found and not made afresh.
            Assert.Equal((PreparedPlayer.Id, UserData.GuestLoginType), (UserData.Instance.GetInstanceID(), UserData.Instance.LoginType));
            Assert.Equal(PreparedPlayer.Id, game.SavedAccount.Id);
            Assert.Empty(game.Network.SentAs("createnew"));
            Assert.Contains($"{fault}; the", Assert.Single(Told(game)));
            Assert.Equal(PreparedPlayer.Id, KeptId(keptPath));
            if (keptBefore is not null)
                Assert.Equal(keptBefore, File.ReadAllBytes(keptPath));
        }

        // However it went, the id was asked about once, never loaded, and the kept copy never took it.
        Assert.Single(game.Network.SentAs("checkuser"), fields => fields["user_id"] == badId);
        Assert.DoesNotContain(game.Network.SentAs("loadall"), fields => fields["user_id"] == badId);
        // KeptId gives null where there is no kept file, and that passes as well.
        Assert.NotEqual(badId, KeptId(keptPath));
    }

    [Fact]
    public void A_passing_failure_while_the_kept_account_is_looked_for_is_offered_again_without_the_bad_id()
    {
        using var game = GameHarness.BootToLobby();
        game.Restart();
        SetStoredId(game, new string('w', 300));

        game.Restart(kill: true);
        // The failure is switched on after the bad id has been asked about, so it hits the next
        // question, the one that looks for the kept account.
        game.RunUntil(() => game.Network.SentAs("checkuser").Any(fields => fields["user_id"].Length == 300));
        game.Network.Fail("checkuser");
        game.RunUntil(() => SceneChanger.Instance.LoadingScreen.RetryButton.Node.ActiveSelf);
        game.Network.Restore();
        game.Tap(SceneChanger.Instance.LoadingScreen.RetryButton);
        game.RunToLobby();

        Assert.Equal(PreparedPlayer.Id, UserData.Instance.GetInstanceID());
        // The retry must go on from the kept account. Starting over would ask about the 300
        // characters a second time and complain twice.
        Assert.Single(game.Network.SentAs("checkuser"), fields => fields["user_id"].Length == 300);
        Assert.Single(Told(game));
    }

    [Fact]
    public void A_new_account_after_a_lost_one_is_offered_again_without_a_second_word_and_is_the_one_kept_from_then_on()
    {
        using var game = GameHarness.BootToLobby();
        // With a second account in the store and the kept copy deleted below, nothing can be taken
        // back and the start has to offer a new account.
        game.Server.Api.Accounts.TryAdd(new Account { Id = "another" });
        game.Restart();
        SetStoredId(game, "nobody123");
        File.Delete(Path.Combine(game.DataDir, "preferences.kept.json"));

        game.Restart(kill: true);
        game.RunUntil(() => UIManager.Instance?.popup_Info.Node.ActiveSelf == true);
        game.Tap(Notice.OkButton);
        // Fails the creation after the notice has been dismissed. The retry then has to lead back
        // to the welcome, where CreateGuest is called again.
        game.Network.Fail("createnew");
        game.CreateGuest();
        game.RunUntil(() => SceneChanger.Instance.LoadingScreen.RetryButton.Node.ActiveSelf);
        game.Network.Restore();
        game.Tap(SceneChanger.Instance.LoadingScreen.RetryButton);
        // Gives the notice two steps in which it could wrongly open again.
        game.Step(2);
        Assert.False(Notice.Node.ActiveSelf);
        game.CreateGuest();
        game.RunUntil(() => SceneChanger.Instance is { IsLoadComplete: true });

        var guest = game.SavedAccount.Id;
        Assert.NotEqual("nobody123", guest);
        // The kept copy was deleted above, so the guest's id in it shows that this start wrote a
        // new one.
        Assert.Equal(guest, KeptId(Path.Combine(game.DataDir, "preferences.kept.json")));
        Assert.Single(game.Network.SentAs("checkuser"), fields => fields["user_id"] == "nobody123");
        Assert.Single(Told(game));
    }

    /// <summary>
    /// Ways to spoil a sound document. The first leaves valid JSON with a wrong type: "Tutorial":5
    /// becomes "Tutorial":"abc","Was":5, so the old value moves to another field. The second keeps
    /// the first half of the text, and the third ignores its input.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damages => new()
    {
        { "a field of the wrong type", document => document.Replace("\"Tutorial\":", "\"Tutorial\":\"abc\",\"Was\":") },
        { "a document cut short", document => document[..(document.Length / 2)] },
        { "a document that is not JSON", _ => "not a record at all" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_told_in_one_line_with_its_place_in_place_of_a_retry_and_left_as_it_is(
        string damage, Func<string, string> spoil)
    {
        using var game = GameHarness.BootToLobby();
        game.Restart();
        // Keeps the spoiled text, to compare with the row at the end: the start must neither
        // repair nor replace it.
        var damaged = Damage(game, spoil);
        game.ExpectsStoreFaults = true;
        // Marks where the last start begins, so that the slice of requests below leaves out the
        // earlier ones.
        var sentBefore = game.Network.Sent.Count;

        game.Restart(kill: true);
        game.RunUntil(() => SceneDirector.FindAll<RefusalScreen>().Count > 0);
        // Leaves time for a retry button, a toast or a further request to turn up before their
        // absence is checked.
        game.Run(2);

        var store = Path.Combine(game.DataDir, "server", AccountStore.FileName);
        var screen = Assert.Single(SceneDirector.FindAll<RefusalScreen>());
        Assert.Equal(
            $"Your save could not be read: the record of account {PreparedPlayer.Id} in {store} is damaged.",
            screen.Reason);
        Assert.DoesNotContain('\n', screen.Reason);
        Assert.False(SceneChanger.Instance.LoadingScreen.RetryButton.Node.ActiveSelf, damage);
        Assert.Null(UIManager.Instance.popup_ToastMessage.CurrentMessage);
        Assert.Equal(damaged, StoredDocument(game));
        // The start has to stop at checkuser, with neither loadall nor createnew after it. The
        // gettime requests are filtered out, so their number and place do not matter.
        Assert.Equal(["checkversion", "checkuser"], game.Network.Sent[sentBefore..].Select(fields => fields["method"]).Where(method => method != "gettime"));
        Assert.Contains(game.Complaints, entry => entry.Message == screen.Reason);
        Assert.NotEmpty(game.StoreFaults);
    }

    [Fact]
    public void A_record_damaged_in_play_is_named_by_the_save_that_meets_it()
    {
        // The account is loaded before it is damaged, so a save is the first to meet the damage.
        // German is chosen to show that the message follows the player's language.
        using var game = GameHarness.BootToLobby(options: new BootOptions { ChosenLanguage = Language.DE });
        var damaged = Damage(game, document => document.Replace("\"Tutorial\":", "\"Tutorial\":\"abc\",\"Was\":"));
        game.ExpectsStoreFaults = true;
        var saved = new List<bool>();

        // The callback does two jobs: its arrival ends the wait below, and its value tells that
        // the save failed.
        UserData.Instance.UpdateGoods(E_Goods_Type.Coin, 5, saved.Add);
        game.RunUntil(() => saved.Count > 0);

        var store = Path.Combine(game.DataDir, "server", AccountStore.FileName);
        Assert.Equal([false], saved);
        Assert.Equal(
            $"Dein Spielstand ist unlesbar: Der Eintrag des Kontos {PreparedPlayer.Id} in {store} ist beschädigt.",
            UIManager.Instance.popup_ToastMessage.CurrentMessage);
        // The failed save must not write its own data over the damaged row.
        Assert.Equal(damaged, StoredDocument(game));
    }

    [Fact]
    public void A_passing_failure_of_the_store_is_still_offered_again()
    {
        using var game = GameHarness.BootAsPlayer();
        // This reply reports a failure without naming a damaged record, so the game has to treat
        // it as passing and offer a retry in place of the RefusalScreen.
        game.Network.Answer("checkuser", 500, """{"Status":[{"Code":500,"Message":"The account could not be read or stored"}]}""");

        game.RunUntil(() => SceneChanger.Instance?.LoadingScreen.RetryButton.Node.ActiveSelf == true);
        Assert.Empty(SceneDirector.FindAll<RefusalScreen>());
        // Has to come before the tap, or the retry would meet the prepared 500 again.
        game.Network.Restore();
        game.Tap(SceneChanger.Instance.LoadingScreen.RetryButton);
        game.RunToLobby();
        Assert.Equal(PreparedPlayer.Id, UserData.Instance.GetInstanceID());
    }

    /// <summary>The id that the kept copy of the preferences holds; none without the file.</summary>
    private static string? KeptId(string path) =>
        File.Exists(path) ? (string?)JsonNode.Parse(File.ReadAllText(path))!["texts"]?[UserData.PlayerIdKey] : null;

    /// <summary>The lines in which the game told of a bad id.</summary>
    private static List<string> Told(GameHarness game) =>
        [.. game.Complaints.Select(entry => entry.Message).Where(line => line.StartsWith("The player id ", StringComparison.Ordinal))];

    /// <summary>Writes the id into the preferences on disk, as some other program or a damaged disk may have.</summary>
    private static void SetStoredId(GameHarness game, string id)
    {
        var path = Path.Combine(game.DataDir, "preferences.json");
        var preferences = JsonNode.Parse(File.ReadAllText(path))!;
        // Guards the set-up: the file must hold the prepared player's id, or the test would start
        // from a state it does not mean.
        Assert.Equal(PreparedPlayer.Id, (string?)preferences["texts"]![UserData.PlayerIdKey]);
        // Set through the JSON tree, which escapes quotes and line breaks, so that the id is bad
        // but the file stays valid JSON.
        preferences["texts"]![UserData.PlayerIdKey] = id;
        File.WriteAllText(path, preferences.ToJsonString());
    }

    /// <summary>
    /// Spoils the prepared player's document directly in the database, without a request to the
    /// server, and returns the new text so that callers can check later that the row still holds
    /// it.
    /// </summary>
    private static string Damage(GameHarness game, Func<string, string> spoil)
    {
        var damaged = spoil(StoredDocument(game));
        using var database = Open(game);
        using var update = new SqliteCommand("UPDATE accounts SET document = $document WHERE id = $id", database);
        update.Parameters.AddWithValue("$document", damaged);
        update.Parameters.AddWithValue("$id", PreparedPlayer.Id);
        // With no row changed the test would go on with a sound record, so exactly one is
        // demanded.
        Assert.Equal(1, update.ExecuteNonQuery());
        return damaged;
    }

    /// <summary>
    /// Reads the document as plain text and does not parse it, so it works for damaged ones too.
    /// </summary>
    private static string StoredDocument(GameHarness game)
    {
        using var database = Open(game);
        using var select = new SqliteCommand("SELECT document FROM accounts WHERE id = $id", database);
        select.Parameters.AddWithValue("$id", PreparedPlayer.Id);
        return (string)select.ExecuteScalar()!;
    }

    /// <summary>
    /// Opens a separate connection to the server's database file, which the caller has to dispose.
    /// Without pooling, disposing closes the file, where a pooled connection would keep it open for
    /// later use.
    /// </summary>
    private static SqliteConnection Open(GameHarness game)
    {
        var database = new SqliteConnection(
            $"Data Source={Path.Combine(game.DataDir, "server", AccountStore.FileName)};Pooling=false");
        database.Open();
        return database;
    }
}
