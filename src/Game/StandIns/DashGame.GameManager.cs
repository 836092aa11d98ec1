/*
 * Shares one manager, made on first use; HardRestartGame calls endcb at once.
 */
namespace DashGame.Managers;

public partial class GameManager
{
    public static GameManager Instance => field ??= new();
    public Node mainObject { get; } = new();
    public void HardRestartGame(Action endcb) => endcb();
}
