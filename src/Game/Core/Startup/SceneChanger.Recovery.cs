namespace OrvGames.OrvDeck.Scripts.Utils;

// A stored player id that the server does not know or refuses, and an account record that it cannot read.
public sealed partial class SceneChanger
{
    /// <summary>Ids that the server has said, in this run, that it does not know (false) or refuses (true): never sent again.</summary>
    private readonly Dictionary<string, bool> turnedDown = [];

    /// <summary>The player has been told that the saved account was not found, and has been offered a new one.</summary>
    private bool isLossTold;

    /// <summary>
    /// For a stored id that the server does not know or refuses: the account that the kept copy of the preferences names,
    /// else the one account of the game's own store, is taken back. With neither, the player is told before the welcome.
    /// </summary>
    private void TakeBackAccount(string id, bool isRefused, Action<bool> cb)
    {
        var length = id.Length > UserData.ShownIdLength ? $" ({id.Length} letters)" : "";
        var fault = $"The player id \"{UserData.ShownId(id)}\"{length} "
            + (isRefused ? "was refused by the server as malformed" : "is unknown to the server");
        var kept = Prefs.GetKeptText(UserData.PlayerIdKey);
        if (kept.Length > 0 && kept != id && !turnedDown.ContainsKey(kept))
        {
            CheckUser(kept, email: "", onKnown: _ =>
            {
                Log.Warning($"{fault}; the account {kept} that preferences.kept.json names was taken back.");
                Player.AdoptAccount(kept, Prefs.GetKeptText(UserData.LoginTypeKey, UserData.GuestLoginType));
                cb(true);
            }, onUnknown: isKeptRefused =>
            {
                turnedDown[kept] = isKeptRefused;
                TakeBackOnlyAccount();
            }, onFailed: reply => Failed(reply, kept, cb));
        }
        else
            TakeBackOnlyAccount();

        void TakeBackOnlyAccount()
        {
            // A new account that could not be made is offered again without a second word.
            if (isLossTold)
            {
                CreateNewID(cb);
                return;
            }

            if (GamePlatform.Current.FindOnlyAccount?.Invoke() is { } found && !turnedDown.ContainsKey(found.Id))
            {
                Log.Warning($"{fault}; the one account of this game's store, {found.Id}, was taken back.");
                Player.AdoptAccount(found.Id, found.Email.Contains('@') ? UserData.GoogleLoginType : UserData.GuestLoginType);
                cb(true);
                return;
            }

            Log.Warning($"{fault}, and no account could be taken back.");
            isLossTold = true;
            StartRoutine(TellOfLostAccount(cb));
        }
    }

    private Steps TellOfLostAccount(Action<bool> cb)
    {
        var notice = UIManager.popup_Info;
        notice.ShowNotice(GameUtil.GetDes(Texts.SavedAccountNotFound));
        yield return Wait.While(() => notice.Node.ActiveSelf);
        CreateNewID(cb);
    }

    // A damaged record ends the start with its line; any other failure may pass, and is offered again.
    private void Failed(ServerReply reply, string id, Action<bool> cb)
    {
        if (reply.DamagedStore is { } store)
            TellOfDamagedRecord(id, store);
        else
            cb(false);
    }

    /// <summary>Says in the window, in place of a retry that could never work, where the account's damaged record lies.</summary>
    private void TellOfDamagedRecord(string id, string store)
    {
        var line = UserData.DamagedRecordLine(id, store);
        Log.Error(line);
        ShowRefusal(line);
    }

    /// <summary>Covers the window with the one line that says why the game cannot go on, and a way to quit.</summary>
    public void ShowRefusal(string reason)
    {
        var screen = new RefusalScreen
        {
            Heading = GameUtil.GetDes(Texts.CannotStart),
            Reason = reason,
            QuitLabel = GameUtil.GetDes(Texts.Quit),
        };
        UIManager.Node.AddChild(View.Create(screen).Node);
    }
}
