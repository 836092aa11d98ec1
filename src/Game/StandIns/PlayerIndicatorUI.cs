/*
 * Accepts a hero's id and two switches, and changes nothing on them.
 */
namespace LanternRoad.Hud;

public partial class PlayerIndicatorUI : View
{
    public void SetPlayerHeroIndicator(int hid) { }
    public void ActiveBuff(bool active) { }
    public void SetPlayerIndicatorActive(bool active) { }
}
