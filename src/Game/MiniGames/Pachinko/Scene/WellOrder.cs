namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The painting order of the wishing well, from back to front.</summary>
internal static class WellOrder
{
    public const int Backdrop = -100;
    public const int Toad = -90;
    public const int Glow = -70;
    public const int Part = -60;
    public const int Label = -50;
    public const int Arrow = -40;
    public const int Trail = -31;
    public const int Ball = -30;
    public const int Bucket = -20;
    public const int Water = -10;
}
