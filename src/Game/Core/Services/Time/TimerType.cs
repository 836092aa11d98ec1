namespace LanternRoad.Core.Services;

/// <summary>The keys of <see cref="TimeManager"/>'s countdowns.</summary>
public enum TimerType
{
    Craft = 0,
    Cook = 1,
    Posion = 2,
    AD_Reward = 3,
    Run = 4,
}
