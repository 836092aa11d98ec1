/*
 * Holds the current stage index, which is 0 until set and is not range-checked.
 */
namespace LanternRoad.Core.Player;

public partial class UserData
{
    public int CurrentStageIndex { get; set; }
}
