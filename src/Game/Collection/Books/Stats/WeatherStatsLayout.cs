namespace LanternRoad.Collection;

/// <summary>A blank line, kept for how weapons fare by element and weather.</summary>
public sealed class WeatherStatsLayout : BaseToolLayout
{
    public void SetUI(ElementType etype, WeaponType wtype) { }

    public void SetUI(WeatherManager.DayState etype, WeaponType wtype) { }

    protected override Node Build() => Kit.Row();
}
