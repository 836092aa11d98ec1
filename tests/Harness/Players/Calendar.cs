namespace LanternRoad.Harness.Players;

/// <summary>The player's days: a break whenever the energy is spent, and a night with the game closed.</summary>
public sealed class Calendar(GameHarness game, RewardCollector rewards)
{
    /// <summary>The zone of the daily reset.</summary>
    private static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    private static readonly TimeSpan Morning = TimeSpan.FromHours(9);
    private static readonly TimeSpan Bedtime = TimeSpan.FromHours(22);
    private static readonly TimeSpan FullRefill = TimeSpan.FromSeconds(ConfigData.EnergyMax * ConfigData.EnergyTimer);

    /// <summary>Counts from 1.</summary>
    public int Day => (Now.Date - game.Options.StartTime.ToOffset(Zone).Date).Days + 1;

    private DateTimeOffset Now => game.WallClock.GetUtcNow().ToOffset(Zone);

    public void TakeBreak()
    {
        if (Now.TimeOfDay + FullRefill < Bedtime)
        {
            game.Minimize(FullRefill);
            game.Run(1);
            return;
        }

        game.Restart(away: TimeSpan.FromDays(1) - Now.TimeOfDay + Morning);
        rewards.TakeLoginReward();
    }
}
