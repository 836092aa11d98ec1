namespace LanternRoad.Game.Tests.Combat.World;

/// <summary>An engine with the built pictures and nothing in it yet.</summary>
public abstract class WorldFixture : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected Runtime Engine { get; } = new(new Host { Seed = 1, ContentDir = GameHarness.ContentDir });

    public void Dispose() => Engine.Dispose();

    protected void Play(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Engine.Frame(FrameSeconds);
            eachFrame?.Invoke();
        }
    }
}
