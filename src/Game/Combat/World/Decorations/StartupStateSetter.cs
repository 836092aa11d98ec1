/*
 * On start, looks up both controllers on its own node, replacing whatever the fields held, then
 * applies the chosen weather and the pause; a controller that is not there is skipped.
 */
namespace LanternRoad.Combat.World;

/// <summary>Sets the first weather, and may pause the day, on the controllers of its own node.</summary>
public sealed class StartupStateSetter : Component
{
    public bool pauseTime;
    public AllStates state;
    public RainController? myRainController;
    public DayNightCycle2D? dayNightCycle;

    public enum AllStates { ClearSky, KeepRaining, KeepStorming }

    protected override void OnStart()
    {
        var rain = myRainController = Node.Get<RainController>();
        switch (state)
        {
            case AllStates.ClearSky:
                rain?.NoRainNoStorm();
                break;
            case AllStates.KeepRaining:
                rain?.KeepOnRaining();
                break;
            // A kept storm is lightning alone: KeepOnStorming turns the rain emitter off.
            case AllStates.KeepStorming:
                rain?.KeepOnStorming();
                break;
        }

        dayNightCycle = Node.Get<DayNightCycle2D>();
        // When pauseTime is false, timePaused keeps the value it had.
        if (pauseTime)
            dayNightCycle?.timePaused = true;
    }
}
