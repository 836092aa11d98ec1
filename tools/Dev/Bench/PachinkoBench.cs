using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Dev.Bench;

/// <summary>Times frames up to their draw list while the well is kept filled with every ball there is.</summary>
internal static class PachinkoBench
{
    public static void Run()
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = 60 });
        var board = game.OpenPachinko();
        board.ShowLayout(0);
        game.DrawList = new DrawList();
        var times = Timings.Take(_ =>
        {
            while (BallPool.Instance!.GetBall() is { } ball)
                ball.LaunchQueued(Dice.Range(board.minAngle, board.maxAngle) - 90, board.maxChargePower, clearVelocity: true);
            game.Step();
        });
        Report.Print("pachinko_cpu_p99_ms", times.P99());
    }
}
