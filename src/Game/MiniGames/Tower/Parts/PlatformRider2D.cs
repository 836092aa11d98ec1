namespace DashGame;

/// <summary>Marks something that stands on platforms. It has no behaviour: a moving platform carries nothing along.</summary>
public sealed class PlatformRider2D : Component;
