namespace LanternRoad.Combat.World;

/// <summary>Painting orders within the sky's sorting layer. The sun and moon move between -12 and -5.</summary>
internal static class SkyOrder
{
    public const int Gradient = -20;
    public const int Stars = -15;
    public const int HorizonGlow = -10;
    public const int SunlessSky = -4;
    public const int Clouds = -3;
    public const int RainClouds = -2;
    public const int Lightning = -1;
}
