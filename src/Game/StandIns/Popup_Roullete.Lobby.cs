/*
 * Leaves the roulette popup unchanged when SetUI is called.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Roullete
{
    public void SetUI() { }
}
