namespace LanternRoad.Harness.Players;

/// <summary>All that careless hands can do to a window.</summary>
internal sealed class Gestures(GameHarness game, Chance chance, Journal journal)
{
    private const float SetOutWeight = 0.6f;
    private const float DestructiveWeight = 0.002f;

    private static readonly Key[] PlayKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private readonly Dictionary<string, int> _taps = [];

    public void DoAnything()
    {
        (float Weight, Action Do)[] gestures =
        [
            (60, TapButton), (7, TapTwice), (3, TapTwoAtOnce), (8, TapAnywhere), (6, Drag), (3, TurnWheel), (4, PressBack),
            (3, HoldKey), (3, HoldFinger), (0.7f, Minimize),
        ];
        chance.Pick(gestures, gesture => gesture.Weight).Do();
    }

    /// <summary>What a mini-game listens to.</summary>
    public void Steer() => chance.Pick<Action>([HoldKey, HoldKey, HoldFinger, Drag, TapAnywhere, TapButton])();

    public void TapButton()
    {
        if (ChooseButton("tap") is { } point)
            game.TapAt(point);
        else
            TapAnywhere();
    }

    private void TapTwice()
    {
        if (ChooseButton("tap again and again") is not { } point)
            return;

        do
        {
            game.TapAt(point);
            game.TapAt(point);
        }
        while (chance.OneIn(2));
    }

    private void TapTwoAtOnce()
    {
        if (ChooseButton("one finger on") is not { } first || ChooseButton("another finger on") is not { } second)
            return;

        game.Input.Press(first);
        game.Input.Press(second, finger: 1);
        game.Step();
        game.Input.Release(first);
        game.Input.Release(second, finger: 1);
        game.Step(2);
    }

    private void TapAnywhere()
    {
        var point = chance.Point();
        journal.Note($"tap at {point:F0}");
        game.TapAt(point);
    }

    private void Drag()
    {
        var (from, to) = (chance.Point(), chance.Point());
        journal.Note($"drag from {from:F0} to {to:F0}");
        game.Drag(from, to, (int)chance.Span(1, 20));
    }

    private void TurnWheel()
    {
        var (point, notches) = (chance.Point(), chance.Between(-12, 8));
        journal.Note($"wheel by {notches:F0} at {point:F0}");
        game.Input.Move(point);
        game.Input.Scroll(notches);
        game.Step();
    }

    private void PressBack()
    {
        // Mostly it takes back the question whether to quit, which would else end most games within a minute.
        do
        {
            journal.Note("back key");
            game.Press(Key.Escape);
        }
        while (Sight.IsAskedAQuestion && !chance.OneIn(20));
    }

    private void HoldKey()
    {
        var (key, seconds) = (chance.Pick(PlayKeys), chance.Span(0.05f, 2));
        journal.Note($"hold {key} for {seconds:F1} s");
        game.Input.SetKey(key, true);
        game.Run(seconds);
        game.Input.SetKey(key, false);
    }

    private void HoldFinger()
    {
        var point = (chance.OneIn(2) ? ChooseButton("reach for") : null) ?? chance.Point();
        var seconds = chance.Span(0.1f, 3);
        journal.Note($"hold at {point:F0} for {seconds:F1} s");
        game.Input.Press(point);
        game.Run(seconds);
        if (chance.OneIn(4))
            game.Input.Cancel();
        else
            game.Input.Release(point);
        game.Step();
    }

    private void Minimize()
    {
        var away = TimeSpan.FromMinutes(chance.Span(0.1f, 4 * TimeSpan.MinutesPerDay));
        journal.Note($"minimise for {away.TotalHours:F2} h");
        game.Minimize(away);
    }

    private Vector2? ChooseButton(string verb)
    {
        if (game.TappableButtons() is not [_, ..] buttons)
            return null;

        var button = chance.Pick(buttons, WeightOf);
        var name = Sight.NameOf(button.Node);
        _taps[name] = _taps.GetValueOrDefault(name) + 1;
        journal.Note($"{verb} {name} \"{button.Node.GetBelow<Label>()?.Text.ReplaceLineEndings(" ")}\"");
        return GameHarness.AimAt(button.Node);
    }

    /// <summary>Favours what has been tried least, and the way onto the road.</summary>
    private float WeightOf(Button button)
    {
        var ui = UIManager.Instance;
        if (button == ui.popup_Option.removeSaveDataButton)
            return DestructiveWeight;
        if (button.Node == ui.popup_Lobby._startButton.Node || button.Node == ui.popup_Lobby._equipmentUI.buttonStart.Node)
            return SetOutWeight;

        // Leaving a run at every chance would keep its end out of sight.
        var leavesRun = button.Node == ui.mainUI.PauseButton.Node || button.Node == ui.popup_InGame_Result.lobbyBtn.Node;
        return (leavesRun ? 0.2f : 1) / (1 + _taps.GetValueOrDefault(Sight.NameOf(button.Node)));
    }
}
