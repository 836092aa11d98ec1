/*
 * Checks the weather line's colour: red fades from FF at 100 to 80 at 200, blue from FE at 99 to
 * 80 at 0, clamped beyond.
 */
namespace LanternRoad.Game.Tests.Collection;

public sealed class WeatherLineTests
{
    [Theory]
    [InlineData(100, "FF0000")]
    [InlineData(150, "BF0000")]
    [InlineData(200, "800000")]
    [InlineData(250, "800000")]
    [InlineData(99, "0000FE")]
    [InlineData(0, "000080")]
    [InlineData(-20, "000080")]
    public void The_line_is_red_when_the_weather_helps_and_blue_when_it_hinders_darkening_to_half(float strength, string hex) =>
        Assert.Equal(hex, WeatherLayout.ColorOf(strength).ToHex());
}
