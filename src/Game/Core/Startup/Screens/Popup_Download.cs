namespace LanternRoad.Core.Startup;

/// <summary>
/// The end of a start whose version the server refused, or that could not reach the server. Its one way out quits.
/// </summary>
public sealed partial class Popup_Download : UIBase
{
    public Button downloadButton = null!;

    public void SetUI()
    {
        ShowPopup();
        downloadButton.RemoveAllListeners();
        downloadButton.AddListener(() =>
        {
            OpenDownloadLink();
            App.Quit();
        });
    }

    public void OpenDownloadLink()
    {
        if (!string.IsNullOrEmpty(GameConfig.downLoadURL))
            App.OpenUrl(GameConfig.downLoadURL);
    }
}
