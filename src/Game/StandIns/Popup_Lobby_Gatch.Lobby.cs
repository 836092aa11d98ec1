/*
 * Keeps a goods type for callers to set and read; neither method here uses it.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Gatch : UIBase
{
    public E_Goods_Type gType;
    public void UpdateUI() { }
    public void TutorialOpenGatcha() { }
}
