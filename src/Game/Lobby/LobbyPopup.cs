namespace LanternRoad.Lobby;

/// <summary>What the screens between runs have in common.</summary>
public abstract class LobbyPopup : UIBase
{
    protected static UserData Player => UserData.Instance;

    protected static UIManager Ui => UIManager.Instance;

    /// <summary>Everything that this screen pays for or hands out goes through here.</summary>
    protected PurchaseChain Purchases { get; } = new();

    protected static void Toast(string text) => Ui.popup_ToastMessage.ShowToastMessage(text);

    protected static void Toast(int textId, params object?[] args) => Toast(Format(textId, args));

    protected static string Format(int textId, params object?[] args) => GameUtil.SafeFormat(GameUtil.GetDes(textId), args);

    protected void ShowInFront()
    {
        ShowPopup();
        SetFrontPopup();
    }
}
