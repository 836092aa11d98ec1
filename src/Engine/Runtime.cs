using System.Globalization;

namespace LanternRoad.Engine;

/// <summary>One running game: its services and the order of a frame. The host makes it, and owns its clock.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<object> _serviceOrder = [];
    private readonly List<Action> _forgetOnEnd = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(Host host)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _current = this;
        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");
    public static Runtime? CurrentOrNull => _current;

    public Host Host { get; }

    /// <summary>Holds every scene and every object that is kept across scenes.</summary>
    public Node Root { get; } = Node.NewRoot();

    /// <summary>Takes work from any thread and runs it at the start of the next frame.</summary>
    public MainThread MainThread { get; } = new();

    /// <summary>The host's pixels per canvas unit, as it last gave them with a frame to draw; 1 until then.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    public int RoutineCount => Routines.Count;
    public int TweenCount => Tweens.Count;

    internal Random Random { get; }
    internal ClockState Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use. It takes part in the frame phases it implements.</summary>
    public T Service<T>() where T : class, new()
    {
        if (Known<T>.Last is { } last && last.Owner == this)
            return last.Service;
        if (!_services.TryGetValue(typeof(T), out var known))
        {
            _services.Add(typeof(T), known = new T());
            _serviceOrder.Add(known);
        }

        Known<T>.Last = new Known<T>(this, (T)known);
        _forgetOnEnd.Add(static () => Known<T>.Last = null);
        return (T)known;
    }

    /// <summary>Plays one frame that lasts <paramref name="realSeconds"/>, and draws it when given a list to draw into.</summary>
    public void Frame(float realSeconds, DrawList? drawList = null)
    {
        Time.Advance(realSeconds);
        if (drawList is not null)
            PixelsPerUnit = drawList.PixelsPerUnit;
        MainThread.Pump();
        Lifecycle.StartNewcomers();

        Service<InputQueue>().Apply();
        Run<IInputService>(static service => service.HandleInput());

        while (Time.BeginFixedStep())
        {
            Lifecycle.FixedStep();
            Run<IFixedStepService>(static service => service.FixedStep());
        }

        Lifecycle.Update();
        Routines.Resume();
        Tweens.Advance();
        Run<IAnimationService>(static service => service.Animate());
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Run<ILayoutService>(static service => service.Layout());

        if (drawList is not null)
            Service<SceneDrawer>().Draw(Root, drawList);

        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();

        // Built now rather than after the wait for the next frame, which then shows it all the same.
        SceneDirector.OpenAsked();
    }

    /// <summary>Draws the game as it stands, without moving time on.</summary>
    public void Draw(DrawList drawList)
    {
        Run<ILayoutService>(static service => service.Layout());
        Service<SceneDrawer>().Draw(Root, drawList);
    }

    /// <summary>Ends the game at once, as a killed process would. For an orderly end call <see cref="App.NotifyQuit"/> first.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        foreach (var service in _serviceOrder.OfType<IDisposable>())
            service.Dispose();
        _forgetOnEnd.ForEach(static forget => forget());
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    /// <summary>The last game to hand out its <typeparamref name="T"/>, and that service: many ask for theirs every frame.</summary>
    private sealed record Known<T>(Runtime Owner, T Service)
    {
        public static Known<T>? Last { get; set; }
    }

    private void Run<TPhase>(Action<TPhase> phase)
    {
        for (var i = 0; i < _serviceOrder.Count; i++)
        {
            if (_serviceOrder[i] is TPhase service)
                Log.Guard(phase, service);
        }
    }
}
