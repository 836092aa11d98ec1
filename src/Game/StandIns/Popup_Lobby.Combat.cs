/*
 * Accepts a request for the lobby with its state and shop type, and shows nothing.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby
{
    public void ShowPopup(UI_STATS stats, E_Shop_Type shop_Type, bool isturorial) { }
}
