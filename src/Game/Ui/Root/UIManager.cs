namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>The root of the interface: it holds every popup, switches between lobby and run, and answers the back key.</summary>
public sealed partial class UIManager : View
{
    /// <summary>The popups that the back key closes, the last first.</summary>
    private readonly List<UIBase> popupList = [];

    public static UIManager Instance { get; private set; } = null!;

    public bool IsPopup() => popupList.Exists(IsShown);

    public bool IsBackPressed() => Keys.WasPressed(Key.Escape);

    /// <summary>Closes the popups that the back key knows, open or not, so all their close callbacks run.</summary>
    public void ClosePopupAll()
    {
        foreach (var popup in popupList)
            popup.ClosePopup();
    }

    /// <param name="b">Show the travel HUD in place of the lobby.</param>
    /// <param name="ectb">Show the part of the HUD that runs and mini-games share.</param>
    public void PlayGameUI(bool b, bool ectb)
    {
        if (b)
            popup_Lobby.CloseAll();
        mainUI.ActiveGoodsUI(!b, ectb);
        inGameUI.SetActive(b);
        inGameEctUI.SetActive(ectb);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        SceneDirector.Keep(Node);
        popupList.Clear();
        UIBase?[] registered =
        [
            popup_Info, popup_ToastMessage, popup_Option, popup_Loot, popup_RewardItem, popup_InGame, popup_PlayerUpgrade,
            popup_Roullete, popup_Mission, popup_Daily, popup_Lobby_Probability, popup_Lobby_Vip, popup_Lobby_AD,
            popup_Weakly_Reward, popup_Inven_Enhance,
        ];
        foreach (var popup in registered)
        {
            if (popup is not null && !popupList.Contains(popup))
                popupList.Add(popup);
        }
        FollowLanguage();
    }

    protected override void OnUpdate()
    {
        if (!IsBackPressed())
            return;

        if (popupList.FindLast(IsShown) is { } popup)
            popup.ClosePopup();
        else
            popup_Info.ShowPopup(QuitIfConfirmed, GameUtil.GetDes(Texts.QuitQuestion), 0, useTypewriter: true);
    }

    private static bool IsShown(UIBase popup) => popup.Node.ActiveSelf;

    private static void QuitIfConfirmed(bool confirmed)
    {
        if (confirmed)
            App.Quit();
    }
}
