/*
 * Takes the calls that set the joystick popup for three games, and changes no state.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_Joystick
{
    public void SetPachinko() { }
    public void SetDashGame() { }
    public void SetJumpGame() { }
}
