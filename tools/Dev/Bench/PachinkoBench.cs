using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Dev.Bench;

/// <summary>Times whole frames, without drawing, while the well is kept filled with every ball there is.</summary>
internal static class PachinkoBench
{
    public static void Run()
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = 60 });
        var board = game.OpenPachinko();
        board.ShowLayout(0);
        Timings.Print("Pachinko frame with 200 balls (aim: p99 under 4 ms)", Timings.Take(_ =>
        {
            while (BallPool.Instance!.GetBall() is { } ball)
                ball.LaunchQueued(Dice.Range(board.minAngle, board.maxAngle) - 90, board.maxChargePower, clearVelocity: true);
            game.Step();
        }));
    }
}
