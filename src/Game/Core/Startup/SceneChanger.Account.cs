namespace OrvGames.OrvDeck.Scripts.Utils;

// From the core scene to the main scene: the server, the account and the player model.
public sealed partial class SceneChanger
{
    private const int GuestIdLength = 9;
    private const string GuestEmail = "None";

    // One run of the user loading: the version gate's answer, and whether an account is confirmed or made.
    private bool versionCheckPassed;
    private string version = "";
    private bool versionCheckDone;
    private bool process;

    private static UserData Player => UserData.Instance;

    public Steps co_LoadUserInfo()
    {
        yield return Wait.For(RemoteConfigManager.Load(GamePlatform.Current.ConfigUrl));

        (versionCheckPassed, version, versionCheckDone) = (false, "", false);
        CheckVersion((isPassed, _, tableVersion) =>
        {
            if (isPassed)
                (versionCheckPassed, version) = (true, tableVersion.Length > 0 ? tableVersion : App.Version);
            versionCheckDone = true;
        });
        yield return Wait.For(UntilAtEndOfFrame(() => versionCheckDone));
        if (!versionCheckPassed)
        {
            ShowForcedUpdate();
            yield break;
        }

        yield return Wait.For(GameInitProcess(version));
        SetLoadingValue(0.8f);
        yield return Wait.For(UntilItSucceeds(cb => Player.LoadAllUserData(cb, store => TellOfDamagedRecord(Player.GetInstanceID(), store))));
        PreparePlayerModel();

        yield return Wait.For(DelaySceneChange(SceneType.Combat));
        UIManager.mainUI.Oninit();
    }

    /// <summary>Ends once this device has an account that the server knows.</summary>
    /// <param name="ver">The server's table version; the tables are built into the game, so it is not used.</param>
    public Steps GameInitProcess(string ver)
    {
        TimeHelper.Init();
        process = false;
        IAPManager.Instance.InitializePurchasing();
        yield return Wait.For(TellOfMendedPreferences());
        yield return Wait.For(UntilItSucceeds(cb => FindOrCreateAccount(isReady => cb(process = isReady))));
        yield return Wait.Until(() => process);
    }

    /// <summary>Lets the player choose a guest account or a signed-in one.</summary>
    public void CreateNewID(Action<bool> cb)
    {
        UIManager.loadingCanvas.SetActive(false);
        UIManager.popup_CreateCount.ShowPopup(
            guestCallback: () => Continue(CreateGuest),
            googleCallback: () => Continue(SignIn),
            openTerms: () => Links.OpenPage(GameConfig.termURL, UIManager.popup_CreateCount.ShowNotice));

        void Continue(Action<Action<bool>> choice)
        {
            MainUI.SetActive(true);
            choice(cb);
        }
    }

    // Only the server's word that the account is gone may replace a stored id: after a mere outage a guest would lose everything.
    private void FindOrCreateAccount(Action<bool> cb)
    {
        if (Player.GetInstanceID() is not { Length: > 0 } id)
            CreateNewID(cb);
        else if (turnedDown.TryGetValue(id, out var isRefused))
            TakeBackAccount(id, isRefused, cb);
        else
        {
            CheckUser(id, email: "", onKnown: _ => cb(true), onUnknown: isRefused =>
            {
                turnedDown[id] = isRefused;
                TakeBackAccount(id, isRefused, cb);
            }, onFailed: reply => Failed(reply, id, cb));
        }
    }

    private static void CreateGuest(Action<bool> cb) =>
        Player.CreateNewId(GuestEmail, GameUtil.GenerateRandomString(GuestIdLength), UserData.GuestLoginType, cb);

    private static void SignIn(Action<bool> cb) => GoogleManager.Instance.OnSignIn(result =>
    {
        if (result.googleResult is not { isSuccess: true, userId.Length: > 0, email.Length: > 0 } user)
        {
            cb(false);
            return;
        }

        CheckUser(
            user.userId,
            user.email,
            onKnown: reply => cb(Restore(reply["UserData"].Member("user_id").Text)),
            onUnknown: _ => Player.CreateNewId(user.email, user.userId, UserData.GoogleLoginType, cb),
            onFailed: _ => cb(false));

        static bool Restore(string? id)
        {
            if (!string.IsNullOrEmpty(id))
                Player.AdoptAccount(id, UserData.GoogleLoginType);
            return !string.IsNullOrEmpty(id);
        }
    });

    /// <param name="onUnknown">Takes whether the server refused the id as malformed, rather than not knowing it.</param>
    private static void CheckUser(string id, string email, Action<ServerReply> onKnown, Action<bool> onUnknown,
        Action<ServerReply> onFailed) =>
        Network_Data.Instance.PostRequest("checkuser", FormFields.Of("user_id", id).With("user_email", email), (text, result) =>
        {
            if (result == Result.Success)
                onKnown(new ServerReply(text, result));
            else if (ServerReply.SaysUserNotFound(text) || ServerReply.SaysIdRefused(text))
                onUnknown(ServerReply.SaysIdRefused(text));
            else
                onFailed(new ServerReply(text, result));
        });

    /// <summary>Runs a step that reports its outcome; after a failure it says so and waits for the player to try again.</summary>
    private Steps UntilItSucceeds(Action<Action<bool>> step)
    {
        while (true)
        {
            bool? isDone = null;
            step(outcome => isDone = outcome);
            yield return Wait.For(UntilAtEndOfFrame(() => isDone != null));
            if (isDone == true)
                yield break;

            UIManager.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.CannotContinue));
            yield return Wait.For(LoadingScreen.WaitForRetry());
        }
    }

    /// <summary>
    /// Asks once a frame, after all its routines have run: a server reply that another one takes in during the frame is
    /// then acted on in that frame, not the next.
    /// </summary>
    private static Steps UntilAtEndOfFrame(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.EndOfFrame;
    }

    private void PreparePlayerModel()
    {
        AnalyticsManager.LogLoginCount();
        Player.LoadAllData();
        Player.SetPlayerStats(true);
        Player.SetNpcBuff();
        Player.ResetPlayerCardEquips(false);
        isLoadComplete = true;
    }
}
