namespace LanternRoad.Ui;

/// <summary>Hands pages and mail to the system's programs, and tells the player when none of them took it.</summary>
public static class Links
{
    /// <summary>Opens a page; without a program for it the player is given the address to open elsewhere.</summary>
    /// <param name="tell">Shows the notice; the game's dialog when none is given.</param>
    public static void OpenPage(string url, Action<string>? tell = null) =>
        App.OpenUrl(url, () => (tell ?? Dialog)(Notice(Texts.PageCannotOpen, url)));

    /// <summary>Starts a mail; without a mail program the player is given the address to write to.</summary>
    public static void WriteMail(string link, string address) => App.OpenUrl(link, () => Dialog(Notice(Texts.MailCannotOpen, address)));

    private static string Notice(int textId, string address) => GameUtil.SafeFormat(GameUtil.GetDes(textId), address);

    private static void Dialog(string notice) => UIManager.Instance?.popup_Info.ShowPopup(null, notice);
}
