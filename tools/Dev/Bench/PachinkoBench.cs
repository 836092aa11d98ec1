using System.Diagnostics;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Dev.Bench;

/// <summary>Times whole frames, without drawing, while the well is kept filled with every ball there is.</summary>
internal static class PachinkoBench
{
    private const int WarmUps = 600;
    private const int Frames = 2000;

    public static void Run()
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = 60 });
        game.OpenPachinko().ShowLayout(0);
        var times = new List<double>();
        for (var frame = 0; frame < WarmUps + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            while (BallPool.Instance!.GetBall() is { } ball)
                ball.LaunchQueued(Dice.Range(-146f, -34f), Dice.Range(2.4f, 5), clearVelocity: true);
            game.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var sorted = times.Skip(WarmUps).Order().ToArray();
        Console.WriteLine(
            $"Pachinko frame with 200 balls (aim: p99 under 4 ms): median {sorted[Frames / 2]:F2} ms, p99 {sorted[Frames * 99 / 100]:F2} ms");
    }
}
