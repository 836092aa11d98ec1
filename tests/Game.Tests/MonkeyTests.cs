using LanternRoad.Harness.Players;

namespace LanternRoad.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)] // A new account.
    [InlineData(6)] // A rich one, against an unreliable server.
    public void Ten_minutes_of_mishandling_do_no_harm(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(TimeSpan.FromMinutes(10));

        Assert.True(monkey.Findings.Count == 0, string.Join('\n', monkey.Findings));
        Assert.NotEqual(0, monkey.Visits.GetValueOrDefault(nameof(MapUI)));
    }
}
