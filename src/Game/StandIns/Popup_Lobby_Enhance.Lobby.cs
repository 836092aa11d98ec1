/*
 * Accepts the call to deactivate the model, and changes nothing.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Enhance
{
    public void DeActiveModel() { }
}
