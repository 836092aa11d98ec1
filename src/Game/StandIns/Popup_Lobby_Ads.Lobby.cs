/*
 * Leaves the popup as it is when SetUI is called.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Ads
{
    public void SetUI() { }
}
