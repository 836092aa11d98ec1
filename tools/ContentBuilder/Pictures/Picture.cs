using SkiaSharp;

namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>A drawn picture on its way to a sheet.</summary>
/// <param name="Size">In canvas units.</param>
/// <param name="Pivot">In canvas units from the top left, y down, as in the SVG.</param>
public sealed record Picture(string Name, SKBitmap Pixels, Vector2 Size, Vector2 Pivot)
{
    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    public IReadOnlyList<string> Aliases { get; init; } = [];
}
