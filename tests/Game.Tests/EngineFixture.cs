using LanternRoad.Harness;

namespace LanternRoad.Game.Tests;

/// <summary>The engine and the game's services without a scene, a fresh one for each test.</summary>
public abstract class EngineFixture : IDisposable
{
    protected readonly GameHarness _game = GameHarness.BootEngineOnly();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }
}
