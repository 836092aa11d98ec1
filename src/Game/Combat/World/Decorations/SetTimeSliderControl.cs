namespace LanternRoad.Combat.World;

/// <summary>Pairs a slider with the sky. The sky follows the weather's clock alone, so moving the slider changes nothing.</summary>
public sealed class SetTimeSliderControl : Component
{
    public Slider? sliderTimeSetter;
    public DayNightCycle2D? dayNightCycle;

    public void SendTimeUpdate() { }
}
