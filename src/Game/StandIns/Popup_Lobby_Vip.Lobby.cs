/*
 * Leaves the popup unchanged when SetUI is called.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Vip
{
    public void SetUI() { }
}
