/*
 * Shares one manager, made on first use; StartGame calls cb before it returns.
 */
namespace LanternRoad.MiniGames.Runner;

public partial class MainGameManager
{
    public static MainGameManager Instance => field ??= new();
    public Node mainObject { get; } = new();
    public void StartGame(Action cb) => cb();
}
