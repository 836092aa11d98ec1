namespace OrvGames.OrvDeck.Scripts.Utils;

// Before the account step: damaged preferences, and a player id taken back from their copy or from the game's own store.
public sealed partial class SceneChanger
{
    /// <summary>Takes back a lost account where it can, and tells the player in one line of whatever was mended.</summary>
    private Steps TellOfMendedPreferences()
    {
        if (FindLine() is not { } textId)
            yield break;

        var notice = UIManager.popup_Info;
        notice.ShowNotice(GameUtil.GetDes(textId));
        yield return Wait.While(() => notice.Node.ActiveSelf);
    }

    private static int? FindLine()
    {
        var repairs = Prefs.Repairs;
        if (Player.GetInstanceID().Length == 0 && GamePlatform.Current.FindOnlyAccount?.Invoke() is { } found)
        {
            // A guest's e-mail is a marker; a signed-in player's is an address.
            Player.AdoptAccount(found.Id, found.Email.Contains('@') ? UserData.GoogleLoginType : UserData.GuestLoginType);
            Log.Warning("The player id was missing, and the one account of this game's store was taken back.");
            return Texts.AccountFoundAgain;
        }

        if (repairs.IsEmpty)
            return null;
        if (repairs.Restored.Count > 0)
            return Texts.AccountFoundAgain;
        return Player.GetInstanceID().Length == 0 ? Texts.AccountNotFound : Texts.SettingsReset;
    }
}
