/*
 * Hands the time check on to UserData.UpdateTime, callback included, without opening the popup.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_WeaklyReward : UIBase
{
    public void SetUI(Action<bool>? timecheck) => UserData.Instance.UpdateTime(timecheck);
}
