/*
 * Picks a button, checks that it can be aimed at, and returns the point for the caller to tap. Any
 * draws by weight among all buttons found, while WayOn goes through a fixed order of preference.
 * Both end in Aim, whose tap counts feed back into the weights of later draws.
 */
namespace LanternRoad.Harness.Players;

/// <summary>Chooses among the buttons that a finger could reach, and says where to aim.</summary>
internal sealed class ButtonChoice(Chance chance, Journal journal)
{
    /// <summary>
    /// An untapped button weighs 1, so this one is 500 times less likely. Its weight does not fall
    /// with use.
    /// </summary>
    private const float DeleteAccountWeight = 0.002f;

    private readonly Dictionary<string, int> _taps = [];

    private static UIManager Ui => UIManager.Instance;

    /// <summary>Favours what has been tried least.</summary>
    public Vector2? Any(string verb)
    {
        var choices = SceneDirector.FindAll<Button>().ConvertAll(button => (button.Node, Weight: WeightOf(button)));
        while (choices.Count > 0)
        {
            var choice = chance.Pick(choices, choice => choice.Weight);
            if (Aim(choice.Node, verb) is { } point)
                return point;
            // A button that cannot be aimed at leaves the draw, so the loop ends with a point or
            // with an empty list.
            choices.Remove(choice);
        }

        return null;
    }

    /// <summary>Out of the side screens, into a run, and on to its bosses.</summary>
    public Vector2? WayOn()
    {
        if (!Sight.IsLoaded)
            return null;

        var lobby = Ui.popup_Lobby;
        Component?[] ways =
        [
            Ui.popup_RewardItem.ConfirmButton, Ui.chatUI.skipChatButton, Ui.tutorialManager.stencilButton,
            Ui.popup_InGame_Pause.playBtn, Ui.popup_InGame_Result.startBtn, lobby._equipmentUI.buttonStart, lobby._startButton,
            .. Sight.OpenScreens().Where(screen => !Sight.BelongsToRun(screen)).Select(screen => screen.WayOut),
            lobby._lobbyButton,
        ];
        // The sequence is lazy and stops at the first point found, so Aim counts and notes that
        // one button only. Evaluating all of it first would count taps that never happen.
        return ways.OfType<Component>().Select(way => Aim(way.Node, "press on with")).FirstOrDefault(point => point is not null);
    }

    private Vector2? Aim(Node button, string verb)
    {
        if (GameHarness.AimAt(button) is not { } point)
            return null;

        var name = Sight.NameOf(button);
        _taps[name] = _taps.GetValueOrDefault(name) + 1;
        journal.Note($"{verb} {name} \"{button.GetBelow<Label>()?.Text.ReplaceLineEndings(" ")}\"");
        return point;
    }

    /// <summary>
    /// Untapped gives 1, one tap 0.5, three taps 0.25.
    /// </summary>
    private float WeightOf(Button button) => button == Ui?.popup_Option.removeSaveDataButton
        ? DeleteAccountWeight
        : 1f / (1 + _taps.GetValueOrDefault(Sight.NameOf(button.Node)));
}
