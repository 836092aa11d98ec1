/*
 * Shares one manager, made on first use; StartTheGame ignores sdata and calls endcb at once.
 */
namespace LanternRoad.MiniGames.Pachinko;

public partial class PachinkoManager
{
    public static PachinkoManager Instance => field ??= new();
    public Node mainObject { get; } = new();
    public void StartTheGame(Table_Stage_Data? sdata, Action endcb) => endcb();
}
