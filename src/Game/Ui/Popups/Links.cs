namespace LanternRoad.Ui;

/// <summary>Hands pages and mail to the system's programs, and tells the player when none of them took it.</summary>
public static class Links
{
    /// <summary>Opens a page; without a program for it the player is given the address to open elsewhere.</summary>
    public static void OpenPage(string url) => App.OpenUrl(url, () => Tell(Texts.PageCannotOpen, url));

    /// <summary>Starts a mail; without a mail program the player is given the address to write to.</summary>
    public static void WriteMail(string link, string address) => App.OpenUrl(link, () => Tell(Texts.MailCannotOpen, address));

    private static void Tell(int textId, string address) =>
        UIManager.Instance?.popup_Info.ShowPopup(null, GameUtil.SafeFormat(GameUtil.GetDes(textId), address));
}
