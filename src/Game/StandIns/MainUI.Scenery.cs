/*
 * Accepts the weather's text, state and hour, and displays none.
 */
namespace LanternRoad.Hud;

public partial class MainUI
{
    public void SetWeather(string text, int weatherstate, float hour) { }
}
