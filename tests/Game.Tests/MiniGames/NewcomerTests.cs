using LanternRoad.Harness.Players;

namespace LanternRoad.Game.Tests.MiniGames;

/// <summary>The action games must be fair to someone who first reads the screen, reacts late and hits wrong keys.</summary>
public sealed class NewcomerTests
{
    private const int Tries = 5;

    private static readonly Reflexes SlowReader = Reflexes.Newcomer with { ReadingSeconds = 10 };

    [Fact]
    public void A_newcomer_finishes_a_flight_within_a_few_tries()
    {
        using var game = GameHarness.BootToLobby();

        Assert.Contains(Enumerable.Range(0, Tries), _ =>
        {
            var runner = game.OpenRunner();
            new RunnerPlayer(game) { Reflexes = SlowReader }.Play();
            game.Run(1.5f);
            return runner.CurrentDistance >= ConfigData.EndDashGame;
        });
    }

    [Fact]
    public void A_newcomer_reaches_the_summit_within_a_few_tries()
    {
        using var game = GameHarness.BootToLobby();

        Assert.Contains(Enumerable.Range(0, Tries), _ =>
        {
            game.OpenTower();
            new TowerPlayer(game) { Reflexes = SlowReader }.Play();
            return TowerPlayer.IsAtSummit;
        });
    }
}
