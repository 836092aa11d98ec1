using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

/// <summary>A game that has reached the lobby, and a record of what its callbacks were told.</summary>
public abstract class LobbyFixture : IDisposable
{
    protected GameHarness Game { get; } = GameHarness.BootToLobby();
    protected List<string> Heard { get; } = [];
    protected static UIManager Ui => UIManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Show(Node node) => Ui.popupTransform.AddChild(node);
}
