/*
 * Damages the preferences file between two starts and checks that the player is told what happened
 * and, where possible, gets the account back. The theory takes its cases from Damages; Spoil
 * applies one to the files on disk, and the next start has to recover from the kept copy or the
 * server's store. Two further tests cover a start with no way back to the account and a folder in
 * which saving fails.
 */
using System.Text;
using LanternRoad.Server.Accounts;

namespace LanternRoad.Game.Tests.Core;

/// <summary>A returning player whose preferences were damaged between two starts.</summary>
public sealed class DamagedPreferencesTests
{
    private const string IdKey = UserData.PlayerIdKey;

    /// <summary>Stands for a byte that no UTF-8 text holds.</summary>
    private const string NotUtf8 = "<0xFF>";

    private static Popup_Info Notice => UIManager.Instance.popup_Info;

    /// <summary>
    /// The first three leave the id readable, so the settings are reset and nothing else is
    /// reported; in the rest the id is lost and has to be found again. The id case turns "key":
    /// "id" into "key": 1, "was": "id", which stays valid JSON. Spoil goes by the names: "no file"
    /// at the start deletes the file, "copy" at the end its copy too, and the text returned for
    /// those two is not used.
    /// </summary>
    public static TheoryData<string, Func<string, string>, int> Damages => new()
    {
        { "a number out of range", text => text.Replace("\"ints\": {", "\"ints\": {\"MuteBGM\": 99999999999,"), Texts.SettingsReset },
        { "a value of the wrong type", text => text.Replace("\"texts\": {", "\"texts\": {\"UserSetting\": 5,"), Texts.SettingsReset },
        { "bytes that are not UTF-8", text => text.Replace("\"texts\": {", "\"texts\": {\"UserStage\": \"" + NotUtf8 + "\","), Texts.SettingsReset },
        { "an id of the wrong type", text => text.Replace($"\"{IdKey}\": \"", $"\"{IdKey}\": 1, \"was\": \""), Texts.AccountFoundAgain },
        { "a cut-off file", text => text[..(text.Length / 2)], Texts.AccountFoundAgain },
        { "an empty file", _ => "", Texts.AccountFoundAgain },
        { "no file", _ => "gone", Texts.AccountFoundAgain },
        { "no file and no copy", _ => "gone with its copy", Texts.AccountFoundAgain },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_player_keeps_the_account_and_is_told_in_one_line(string damage, Func<string, string> spoil, int line)
    {
        using var game = GameHarness.BootToLobby();
        game.Restart();
        Spoil(game, damage, spoil);

        // A kill, so that nothing saved on an orderly quit can replace the damaged file.
        game.Restart(kill: true);
        game.RunUntil(() => UIManager.Instance?.popup_Info.Node.ActiveSelf == true);

        Assert.Equal(GameUtil.GetDes(line), Notice.Question);
        // The popup also serves for questions; without the No button it is a notice.
        Assert.False(Notice.NoButton.Node.ActiveSelf);
        game.Tap(Notice.OkButton);
        game.RunToLobby();
        Assert.Equal(PreparedPlayer.Id, UserData.Instance.GetInstanceID());
        Assert.Equal(UserData.GuestLoginType, UserData.Instance.LoginType);
        Assert.Empty(game.Network.SentAs("createnew"));
    }

    [Fact]
    public void Without_a_way_back_to_the_account_the_player_is_told_before_the_welcome()
    {
        using var game = GameHarness.BootToLobby();
        // With two accounts in the store the game cannot tell which one was the player's.
        game.Server.Api.Accounts.TryAdd(new Account { Id = "another" });
        game.Restart();
        File.WriteAllText(Path.Combine(game.DataDir, "preferences.json"), "{");
        File.Delete(Path.Combine(game.DataDir, "preferences.kept.json"));

        game.Restart(kill: true);
        game.RunUntil(() => UIManager.Instance?.popup_Info.Node.ActiveSelf == true);

        Assert.Equal(GameUtil.GetDes(Texts.AccountNotFound), Notice.Question);
        game.Tap(Notice.OkButton);
        game.RunUntil(() => UIManager.Instance.popup_CreateCount.Node.ActiveSelf);
        // The damaged file is set aside under a new name, once, and not thrown away.
        Assert.Single(Directory.GetFiles(game.DataDir, "preferences.json.damaged-*"));
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told_once_a_run()
    {
        using var game = GameHarness.BootToLobby();
        var toast = UIManager.Instance.popup_ToastMessage;
        // Waits out a message left from the start, which would otherwise pass for the one expected
        // below.
        game.RunUntil(() => toast.CurrentMessage is null);

        // Where the new file should go there is a folder, so that every save fails.
        Directory.CreateDirectory(Path.Combine(game.DataDir, "preferences.json.new"));
        Prefs.Save();
        game.RunUntil(() => toast.CurrentMessage is not null);
        Assert.Equal(GameUtil.GetDes(Texts.SettingsNotSaved), toast.CurrentMessage);
        game.RunUntil(() => toast.CurrentMessage is null);

        Prefs.Save();
        // The second failure must stay silent for three seconds, while the log still holds the
        // complaint.
        Assert.False(game.TryRunUntil(() => toast.CurrentMessage is not null, withinSeconds: 3));
        Assert.Contains(game.Complaints, entry => entry.Message.Contains("could not be saved"));
    }

    private static void Spoil(GameHarness game, string damage, Func<string, string> spoil)
    {
        var path = Path.Combine(game.DataDir, "preferences.json");
        var copy = Path.Combine(game.DataDir, "preferences.kept.json");
        // Without the id in the copy, recovery from it could not be what the test sees.
        Assert.Contains(PreparedPlayer.Id, File.ReadAllText(copy));
        if (damage.StartsWith("no file", StringComparison.Ordinal))
        {
            File.Delete(path);
            if (damage.EndsWith("copy", StringComparison.Ordinal))
                File.Delete(copy);
            return;
        }

        var text = spoil(File.ReadAllText(path));
        // Replace returns the text unchanged if its pattern is not found, for example after a
        // change of the file's layout. The test would then pass without any damage.
        Assert.NotEqual(File.ReadAllText(path), text);
        // Encodes the text around the placeholder and joins it with a raw 0xFF: "a<0xFF>b" becomes
        // the bytes 61 FF 62. Text without the placeholder is a single part and is written as it
        // is, and an empty text gives an empty file.
        var parts = text.Split(NotUtf8).Select(Encoding.UTF8.GetBytes);
        File.WriteAllBytes(path, [.. parts.Aggregate((done, next) => [.. done, 0xFF, .. next])]);
    }
}
