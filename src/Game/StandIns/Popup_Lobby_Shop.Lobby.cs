/*
 * Opens the shop popup alike for every E_Shop_Type, since the type is not passed on.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Shop : UIBase
{
    public void OpenUI(E_Shop_Type type) => ShowPopup();
}
