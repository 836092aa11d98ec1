using System.Globalization;

namespace OrvGames.OrvDeck.Scripts.Utils;

// The version gate.
public sealed partial class SceneChanger
{
    /// <summary>
    /// The callback gets whether this game may play, the server's notice and its table version. No answer fails.
    /// </summary>
    public void CheckVersion(Action<bool, string, string> callback) =>
        Network_Data.Instance.PostRequest("checkversion", null, (text, result) =>
        {
            Logger.Log(text);
            var entry = new ServerReply(text, result)["cversion"].FirstItem;
            var required = CalculateVersionValue(entry.Member("version").Text);
            var isPassed = required >= 0 && CalculateVersionValue(App.Version) >= required;
            callback(isPassed, entry.Member("notice").Text ?? "", entry.Member("tableversion").Text ?? "");
        });

    /// <summary>a.b.c counts as 100a + 10b + c, so 1.10.0 equals 2.0.0. A text that is no version gives -1.</summary>
    public static int CalculateVersionValue(string? version)
    {
        int[] weights = [100, 10, 1];
        var parts = (version ?? "").Trim().Split('.')
            .Select(part => ushort.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1)
            .ToList();
        return parts.Count < 2 || parts.Contains(-1) ? -1 : parts.Zip(weights, (part, weight) => part * weight).Sum();
    }

    private void ShowForcedUpdate()
    {
        UIManager.introCanvas.SetActive(false);
        UIManager.loadingCanvas.SetActive(false);
        MainUI.SetActive(false);
        UIManager.popup_DownLoad.SetUI();
    }
}
