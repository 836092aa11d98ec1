namespace LanternRoad.Hud;

/// <summary>How a line is painted: the texture tiled along it and its tint.</summary>
public sealed record LineMaterial(Sprite? Texture, Color Tint)
{
    public void ApplyTo(Polyline line) => (line.Sprite, line.Color) = (Texture, Tint);
}
