/*
 * Names the day states; the values jump from Thunder at 4 to Noon at 100, so they cannot serve as
 * array indexes.
 */
namespace LanternRoad.Combat.World;

public partial class WeatherManager
{
    public enum DayState { Day, Night, Rain, Snow, Thunder, Noon = 100 }
}
