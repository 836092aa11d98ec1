namespace LanternRoad.Core.Startup;

/// <summary>Asks for consent to the terms alone. Start-up asks in the account popup instead.</summary>
public sealed partial class Popup_Login : UIBase
{
    public Button termButton = null!;
    public Button confirmButton = null!;

    /// <summary>Confirming leaves the popup open.</summary>
    public void SetUI(Action? confirm)
    {
        ShowPopup();
        termButton.RemoveAllListeners();
        termButton.AddListener(OpenTermsLink);
        confirmButton.RemoveAllListeners();
        confirmButton.AddListener(() => confirm?.Invoke());
    }

    public void OpenTermsLink()
    {
        if (!string.IsNullOrEmpty(GameConfig.termURL))
            Links.OpenPage(GameConfig.termURL);
    }
}
