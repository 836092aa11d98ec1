namespace DashGame;

/// <summary>The measures by which a platform spawns its neighbours and the line above it.</summary>
public readonly record struct PlatformLine(Vector2 HalfScreen, float MinGap, float MaxGap, float VerticalGap, float Height);
