using System.Runtime.InteropServices;
using LanternRoad.Desktop.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace LanternRoad.Desktop.Window;

/// <summary>The native window: it runs the game's frames, shows them, and hands it the mouse and keys.</summary>
public sealed class GameWindow : Xna.Game
{
    private const float ShareOfDisplayHeight = 0.88f;
    private const int FramesPerSecondWhileMinimized = 10;

    /// <summary>How long a game that ends in good order goes on for what it still waits for.</summary>
    private static readonly TimeSpan PatienceAtEnd = TimeSpan.FromSeconds(2);

    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly DrawList _drawList = new();
    private readonly FramePacer _pacer = new();
    private Runtime? _runtime;
    private WindowInput? _input;
    private volatile bool _askedToEnd;

    private Action? ShowIconWhenRead { get; set; }

    private GameWindow(int? height)
    {
        height ??= (int)MathF.Min(Screen.Height, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDisplayHeight);
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)MathF.Round(height.Value * Screen.Aspect),
            PreferredBackBufferHeight = height.Value,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "Lantern Road";
    }

    public QuadRenderer Renderer { get; private set; } = null!;

    public Letterbox Letterbox =>
        Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Opens the window, by default as tall as suits the display. It can be drawn on before <see cref="Play"/>.</summary>
    public static GameWindow Open(int? height = null)
    {
        if (OperatingSystem.IsLinux())
            LinuxDisplay.Connect();

        NativeHeap.ReturnLargeBlocksWhenFreed();
        try
        {
            var window = new GameWindow(height);
            window.RunOneFrame();
            return window;
        }
        catch (Exception error)
        {
            throw new CannotStartException($"Lantern Road cannot open a window with OpenGL here: {error.GetBaseException().Message}");
        }
    }

    /// <summary>Returns when the window has been closed or the game has asked to quit, and the game has done waiting.</summary>
    /// <param name="isWaiting">
    /// Whether the game waits for something that it must not leave halfway, such as the answers of its server. Closed
    /// in good order, by the window, a quit or a signal, it plays on unseen while it waits, for two seconds at most.
    /// </param>
    public void Play(Runtime runtime, Func<bool>? isWaiting = null)
    {
        _runtime = runtime;
        using var input = _input = new WindowInput(Window, runtime.Service<InputQueue>(), () => Letterbox);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInGoodOrder);
        if (Sprites.Find("AppIcon") is { } icon)
        {
            var reading = Task.Run(icon.Texture.ReadPixels);
            Log.Observe(reading, "Reading the window's icon");
            ShowIconWhenRead = () => ShowIcon(icon, reading);
        }
        Run();
        WaitAtEnd(isWaiting);
        App.NotifyQuit();
    }

    protected override void LoadContent() => Renderer = new QuadRenderer(GraphicsDevice);

    protected override void Update(Xna.GameTime gameTime)
    {
        // The framework plays one update before its loop and draws none after it: the first frame waits for the loop,
        // so that it is shown as soon as it has been made.
        if (_runtime is null || _input is null || gameTime.TotalGameTime == TimeSpan.Zero)
            return;
        if (_askedToEnd || App.QuitRequested)
        {
            Exit();
            return;
        }

        // The pacer goes on ticking while minimised, so the first frame afterwards does not carry the gap.
        App.NotifyPause(_input.IsMinimized);
        var seconds = _pacer.WaitForFrame(App.IsPaused ? FramesPerSecondWhileMinimized : App.TargetFrameRate);
        if (App.IsPaused)
        {
            SuppressDraw();
            return;
        }

        FollowVSyncSetting();
        ShowIconWhenRead?.Invoke();
        _drawList.PixelsPerUnit = Letterbox.PixelsPerUnit;
        _runtime.Frame(seconds, _drawList);
    }

    protected override void Draw(Xna.GameTime gameTime) => Renderer.Draw(_drawList, Letterbox);

    private void FollowVSyncSetting()
    {
        if (_graphics.SynchronizeWithVerticalRetrace == App.VSync)
            return;

        _graphics.SynchronizeWithVerticalRetrace = App.VSync;
        _graphics.PreferredBackBufferWidth = Window.ClientBounds.Width;
        _graphics.PreferredBackBufferHeight = Window.ClientBounds.Height;
        _graphics.ApplyChanges();
    }

    private void WaitAtEnd(Func<bool>? isWaiting)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (isWaiting?.Invoke() == true && waited.Elapsed < PatienceAtEnd)
            _runtime!.Frame(_pacer.WaitForFrame(App.TargetFrameRate), _drawList);
    }

    private void EndInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _askedToEnd = true;
    }

    /// <summary>The icon's sheet is read beside the first frames, which do not need it, and set between two of them.</summary>
    private void ShowIcon(Sprite icon, Task<byte[]> reading)
    {
        if (!reading.IsCompleted)
            return;
        ShowIconWhenRead = null;
        if (!reading.IsCompletedSuccessfully)
            return;

        var (region, sheet, pixels) = (icon.Region, icon.Texture, reading.Result);
        var corner = ((int)region.Y * sheet.Width + (int)region.X) * 4;
        Sdl.SetIcon(Window.Handle, pixels.AsSpan(corner), (int)region.Width, (int)region.Height, sheet.Width * 4);
    }

}
