using LanternRoad.Harness.Players;
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.MiniGames;

/// <summary>The action games must be fair to someone who first reads the screen, reacts late and hits wrong keys.</summary>
public sealed class NewcomerTests
{
    private const int Tries = 5;

    private static readonly Reflexes SlowReader = Reflexes.Newcomer with { ReadingSeconds = 10 };

    /// <summary>Each a new player's very first flight, who reads the rules and then presses what the screen asks for.</summary>
    [Fact]
    public void A_newcomer_who_reacts_a_quarter_second_late_wins_at_least_half_of_first_flights()
    {
        var firstFlights = Enumerable.Range(1, 10).Select(seed =>
        {
            using var game = GameHarness.BootToLobby(options: new BootOptions { Seed = seed });
            var runner = game.OpenRunner();
            new RunnerPlayer(game) { Reflexes = Reflexes.Newcomer with { ReactionSeconds = 0.25f } }.Play();
            return runner.CurrentDistance >= ConfigData.EndDashGame;
        }).ToList();

        Assert.True(firstFlights.Count(won => won) * 2 >= firstFlights.Count, $"won {firstFlights.Count(won => won)} of {firstFlights.Count}");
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
