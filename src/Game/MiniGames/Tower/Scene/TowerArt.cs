namespace DashGame;

/// <summary>The scale and the painting order, from back to front, of the tower's pictures.</summary>
internal static class TowerArt
{
    public const float UnitsPerMetre = 100;
    public const float Scale = Sprite.ArtUnitsPerWorldUnit / UnitsPerMetre;

    /// <summary>For what sits on a platform, which is enlarged as it is placed.</summary>
    public const float PlatformScale = Scale / Obstacle.PlacedScale;

    public const int Sky = -100;
    public const int Wall = -90;
    public const int Clockwork = -80;
    public const int Pillars = -70;
    public const int Cog = -55;
    public const int Platform = -50;
    public const int Pickup = -40;
    public const int Enemy = -35;
    public const int Storey = -30;
    public const int Trail = -20;
    public const int Climber = -10;
    public const int Gloom = 10;
    public const int Valance = 100;
}
