namespace LanternRoad.MiniGames.Runner;

/// <summary>The scale and the painting order, from back to front, of the night flight's pictures.</summary>
internal static class SkyArt
{
    /// <summary>The camera is far away, so these pictures are drawn with 72 units to the metre.</summary>
    public const float Scale = Sprite.ArtUnitsPerWorldUnit / 72;

    public const int Backdrop = -100;
    public const int Gloom = -60;
    public const int Obstacle = -50;
    public const int Item = -40;
    public const int Trail = -30;
    public const int Witch = -20;
    public const int Wyrm = -10;
    public const int Forest = 10;
    public const int Sign = 20;

    /// <summary>From art units, with y up.</summary>
    public static Vector2 Art(float x, float y) => new Vector2(x, y) / Sprite.ArtUnitsPerWorldUnit;
}
