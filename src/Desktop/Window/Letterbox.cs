namespace LanternRoad.Desktop.Window;

/// <summary>Where the canvas lies in a window, in pixels from its top left: as large as fits, and centred.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public float PixelsPerUnit => Height / Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Screen.Aspect)));
        var width = Math.Max(1, (int)MathF.Round(height * Screen.Aspect));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width - 0.5f, 0.5f - (pixel.Y - Top) / Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 canvas) =>
        new(Left + (canvas.X / Screen.Width + 0.5f) * Width, Top + (0.5f - canvas.Y / Screen.Height) * Height);
}
