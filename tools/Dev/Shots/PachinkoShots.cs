using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Dev.Shots;

/// <summary>Each of the well's layouts, with a shower of souls on its way down.</summary>
internal sealed class PachinkoShots : IShotList
{
    private const int Layouts = 4;
    private const int Shower = 14;

    public IEnumerable<Shot> Shots => Enumerable.Range(0, Layouts).Select(layout => new Shot($"pachinko-{layout + 1}", game =>
    {
        game.OpenPachinko().ShowLayout(layout);
        new PachinkoPlayer(game, -30, 30, 15).Play(until: () => BallPool.Instance!.GetActiveBallCount() >= Shower);
        game.Run(0.35f);
    }));
}
