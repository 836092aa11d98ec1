namespace LanternRoad.Desktop.Tests;

/// <summary>What a window showed, as blue, green, red and a spare byte for each pixel.</summary>
internal sealed record Picture(int Width, int Height, int BytesPerRow, byte[] Pixels)
{
    private const int Tolerance = 12;

    /// <summary>Every pixel of about this colour, from the top left.</summary>
    public List<Vector2> Find(uint rgb)
    {
        var found = new List<Vector2>();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (Is(x, y, rgb))
                    found.Add(new Vector2(x, y));
            }
        }
        return found;
    }

    public bool Is(int x, int y, uint rgb) => IsNear(x, y, 0, rgb) && IsNear(x, y, 1, rgb) && IsNear(x, y, 2, rgb);

    private bool IsNear(int x, int y, int channel, uint rgb) =>
        Math.Abs(Pixels[y * BytesPerRow + x * 4 + channel] - (int)(rgb >> 8 * channel & 255)) <= Tolerance;
}
