/*
 * Opens the inventory through ShowPopup, and answers TutorialEquipment with false within the call.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Inventory : UIBase
{
    public void OpenUI() => ShowPopup();
    public void TutorialEquipment(Action<bool> cb) => cb(false);
    public void TutorialOnEquiped() { }
}
