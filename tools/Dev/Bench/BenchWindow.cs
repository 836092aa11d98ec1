using LanternRoad.Desktop.Window;

namespace LanternRoad.Dev.Bench;

/// <summary>A real window of a laptop's size that shows draw lists as fast as it is given them.</summary>
internal sealed class BenchWindow : IDisposable
{
    private const int Height = 960;

    private readonly GameWindow _window = GameWindow.Open(Height);

    public DrawList NewList() => new() { PixelsPerUnit = _window.Letterbox.PixelsPerUnit };

    /// <summary>Also lets the sound device ask for more music, as the game's window does between frames.</summary>
    public void Show(DrawList list)
    {
        _window.Renderer.Draw(list, _window.Letterbox);
        _window.GraphicsDevice.Present();
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
    }

    public void Dispose() => _window.Dispose();
}
