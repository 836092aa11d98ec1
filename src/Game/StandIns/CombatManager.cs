/*
 * Reports combat's state: Instance is null, and the state is the enum's zero value, PrepareCombat.
 */
namespace LanternRoad.Combat;

public partial class CombatManager
{
    public static CombatManager? Instance => null;
    public CombatStateType CurrentCombatStateType => default;
    public void UpdateBuildAllies(bool nonefilter) { }
}

public enum CombatStateType { PrepareCombat, AllyTurn, EnemyTurn, EndCombat, MoveOn, Arrive }
