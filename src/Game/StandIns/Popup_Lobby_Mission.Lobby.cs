/*
 * Leaves the mission popup unchanged when SetUI is called.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Mission
{
    public void SetUI() { }
}
