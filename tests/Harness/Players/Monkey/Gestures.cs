/*
 * Turns random choices into touches, keys and wheel turns on the game. DoAnything, Steer and
 * PressOn are the ways in, each with its own mix of the private gestures. Points come from
 * ButtonChoice or from anywhere on the screen, and where no button can be aimed at, most gestures
 * fall back on the latter or do nothing. Actions are noted before they are carried out, so a fault
 * that they cause is reported with them in its list.
 */
namespace LanternRoad.Harness.Players;

/// <summary>All that careless hands can do to a window.</summary>
internal sealed class Gestures(GameHarness game, Chance chance, Journal journal)
{
    /// <summary>
    /// Escape is left to PressBack, which also deals with the question that it may raise.
    /// </summary>
    private static readonly Key[] PlayKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private readonly ButtonChoice _buttons = new(chance, journal);

    public void DoAnything()
    {
        (float Weight, Action Do)[] gestures =
        [
            (60, TapButton), (7, TapTwice), (3, TapTwoAtOnce), (8, TapAnywhere), (6, Drag), (3, TurnWheel), (4, PressBack),
            (3, HoldKey), (3, HoldFinger), (0.7f, Minimize),
        ];
        // The weights add up to 97.7, so TapButton comes up in about 61 of 100 draws and Minimize
        // in fewer than one.
        chance.Pick(gestures, gesture => gesture.Weight).Do();
    }

    /// <summary>What a mini-game listens to.</summary>
    public void Steer() => chance.Pick<Action>([HoldKey, HoldKey, HoldFinger, Drag, TapAnywhere, TapButton])();

    /// <summary>Heads for the road and along it.</summary>
    public void PressOn()
    {
        if (_buttons.WayOn() is { } point)
            game.TapAt(point);
        else
            TapButton();
    }

    private void TapButton()
    {
        if (_buttons.Any("tap") is { } point)
            game.TapAt(point);
        else
            TapAnywhere();
    }

    private void TapTwice()
    {
        if (_buttons.Any("tap again and again") is not { } point)
            return;

        // At least two taps, and another pair with even odds each time. The point is not looked up
        // again, so later taps land there even if the first has changed the screen.
        do
        {
            game.TapAt(point);
            game.TapAt(point);
        }
        while (chance.OneIn(2));
    }

    private void TapTwoAtOnce()
    {
        if (_buttons.Any("one finger on") is not { } first || _buttons.Any("another finger on") is not { } second)
            return;

        game.Input.Press(first);
        // Both fingers go down before the step, so that the game meets them together. The second
        // needs its own finger number to be told from the first.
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
        // The range leans to the negative side, which gets 12 of 20 draws.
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
        var point = (chance.OneIn(2) ? _buttons.Any("reach for") : null) ?? chance.Point();
        var seconds = chance.Span(0.1f, 3);
        journal.Note($"hold at {point:F0} for {seconds:F1} s");
        game.Input.Press(point);
        game.Run(seconds);
        // One hold in four ends as a cancelled touch instead of a lifted finger.
        if (chance.OneIn(4))
            game.Input.Cancel();
        else
            game.Input.Release(point);
        game.Step();
    }

    private void Minimize()
    {
        // From six seconds to four days. Span spreads its draws by doublings, so half of them stay
        // below about 24 minutes.
        var away = TimeSpan.FromMinutes(chance.Span(0.1f, 4 * TimeSpan.MinutesPerDay));
        journal.Note($"minimise for {away.TotalHours:F2} h");
        game.Minimize(away);
    }
}
