namespace LanternRoad.Game.Tests.Combat.World;

/// <summary>The engine with the built content and the sound service, and no scene.</summary>
public abstract class WorldFixture : EngineFixture
{
    protected WorldFixture() => Root.AddChild("Sound").Add<AudioManager>();

    protected Node Root => _game.Runtime.Root;

    protected void Play(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * _game.Options.FramesPerSecond; frame++)
        {
            _game.Step();
            eachFrame?.Invoke();
        }
    }
}
