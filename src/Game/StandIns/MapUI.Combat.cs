/*
 * Accepts the next-stage button's state and the travel progress, and displays neither.
 */
namespace LanternRoad.Hud;

public partial class MapUI
{
    public void ActiveNextStageButton(bool active) { }
    public void UpdateRemainDistanceUI(float curdistance, float totaldistance, float delaytime, float elapsttime, bool ismove) { }
}
