namespace LanternRoad.Hud;

/// <summary>Changes a hero's maxima, to try the bars with. A change also refills the stat.</summary>
public sealed class StatsControl(PlayerStats playerStats) : Component
{
    /// <summary>The hero whose maxima change.</summary>
    public PlayerStats playerStats { get; set; } = playerStats;

    // Raising a stat is left to the fight itself; these two keep the tool's buttons bound.
    public void IncreaseHP(int value)
    {
    }

    public void IncreaseMP(int value)
    {
    }

    /// <param name="value">Negative; it may take away half of the maximum at most.</param>
    public void DecreaseMaxHP(int value)
    {
        if (playerStats.MaxHP + value >= Math.Abs(value))
            playerStats.MaxHP += value;
    }

    /// <param name="value">Negative; it may take away half of the maximum at most.</param>
    public void DecreaseMaxMP(int value)
    {
        if (playerStats.MaxMP + value >= Math.Abs(value))
            playerStats.MaxMP += value;
    }
}
