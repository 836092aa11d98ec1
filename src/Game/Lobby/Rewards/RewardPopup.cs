namespace LanternRoad.Lobby;

/// <summary>What the screens that sell or hand out rewards have in common.</summary>
public abstract class RewardPopup : UIBase
{
    protected static UserData Player => UserData.Instance;

    protected static void Toast(string text) => UIManager.Instance.popup_ToastMessage.ShowToastMessage(text);

    protected static void Toast(int textId, params object[] args) => Toast(Format(textId, args));

    protected static string Format(int textId, params object[] args) => GameUtil.SafeFormat(GameUtil.GetDes(textId), args);

    protected void ShowInFront()
    {
        ShowPopup();
        SetFrontPopup();
    }
}
