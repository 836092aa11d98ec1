namespace LanternRoad.Engine.Tests;

/// <summary>A bare engine for one test, with a record of what happened and of what was thrown.</summary>
public abstract class EngineFixture : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    protected EngineFixture() => Runtime = new Runtime(new Host { Seed = 1, Log = Record });

    protected Runtime Runtime { get; }
    protected Node Root => Runtime.Root;
    protected List<string> Events { get; } = [];
    protected List<Exception> Thrown { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Thrown);
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Frame(FrameSeconds);
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Checks the events since the last check.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Events);
        Events.Clear();
    }

    protected void ExpectOneException()
    {
        Assert.Single(Thrown);
        Thrown.Clear();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Thrown.Add(exception);
    }
}
