/*
 * Draws a game's current frame into an off-screen target and writes it as a PNG. The constructor
 * fixes the picture's size, and each Save reuses the same window, list and target, so calls must
 * not overlap.
 */
using LanternRoad.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace LanternRoad.Dev.Rendering;

/// <summary>Takes pictures of a game through the real renderer, at any size.</summary>
public sealed class Photographer : IDisposable
{
    private const int WindowHeight = 148;

    private readonly GameWindow _window = GameWindow.Open(WindowHeight);
    private readonly DrawList _list = new();
    private readonly RenderTarget2D _target;
    private readonly Letterbox _box;

    public Photographer(float pixelsPerUnit)
    {
        // The width offered is practically unlimited, so the height decides the fit. Left becomes
        // zero because the target is only as wide as the box.
        _box = Letterbox.Fit(int.MaxValue / 4, (int)MathF.Round(Screen.Height * pixelsPerUnit)) with { Left = 0 };
        _target = new RenderTarget2D(_window.GraphicsDevice, _box.Width, _box.Height);
    }

    public void Save(Runtime runtime, string pngFile)
    {
        _list.PixelsPerUnit = _box.PixelsPerUnit;
        runtime.Draw(_list);
        _window.GraphicsDevice.SetRenderTarget(_target);
        _window.Renderer.Draw(_list, _box);
        // The target must be unbound before its pixels can be read.
        _window.GraphicsDevice.SetRenderTarget(null);
        _window.Renderer.ForgetTextures();

        // Four bytes a pixel, of which Rgb888x ignores the last, so blended alpha cannot make the
        // picture transparent.
        var pixels = new byte[_box.Width * _box.Height * 4];
        _target.GetData(pixels);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(_box.Width, _box.Height, SKColorType.Rgb888x, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngFile, png.ToArray());
    }

    public void Dispose()
    {
        _target.Dispose();
        _window.Dispose();
    }
}
