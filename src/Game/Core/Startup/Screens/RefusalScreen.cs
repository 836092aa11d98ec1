namespace LanternRoad.Core.Startup;

/// <summary>Says in the game's own window why the game cannot start, for a player who has no console to read, and quits.</summary>
public sealed partial class RefusalScreen : View
{
    private Button _quitButton = null!;

    public required string Heading { get; init; }

    /// <summary>The one line that names the cause, as the console has it too.</summary>
    public required string Reason { get; init; }

    public required string QuitLabel { get; init; }

    public Button QuitButton => _quitButton;

    protected override void OnBuilt() => _quitButton.AddListener(App.Quit);
}
