/*
 * Gives the lobby popup its UIBase behaviour; CloseAll leaves open popups as they are.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby : UIBase
{
    public void CloseAll() { }
}
