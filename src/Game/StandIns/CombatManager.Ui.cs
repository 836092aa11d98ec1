/*
 * Accepts requests for a game speed and leaves the speed unchanged.
 */
namespace LanternRoad.Combat;

public partial class CombatManager
{
    public void SetGameSpeed() { }
    public void SetGameSpeed(float speed, bool animationspeed) { }
}
