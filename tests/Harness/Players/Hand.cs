namespace LanternRoad.Harness.Players;

/// <summary>Taps at a person's pace, and answers whatever the game puts in front of its screens.</summary>
public sealed class Hand(GameHarness game)
{
    private const float SecondsPerTap = 0.3f;
    private const float PatienceSeconds = 60;

    private double _deadline = double.PositiveInfinity;

    private static UIManager Ui => UIManager.Instance;

    /// <summary>A receipt, a dialogue or the tutorial is waiting for the player.</summary>
    public static bool IsPrompted => IsOpen(Ui.popup_RewardItem) || IsOpen(Ui.chatUI) || IsOpen(Ui.tutorialManager);

    public static bool IsOpen(UIBase screen) => screen.Node.ActiveInTree;

    /// <summary>Whether a text can be read on a widget.</summary>
    public static bool Shows(Component widget, int textId) =>
        widget.Node.GetAllBelow<Label>().Any(label => label.PlainText.Contains(GameUtil.GetDes(textId)));

    /// <summary>Scrolls to a widget, waits until it can be reached, and taps it.</summary>
    public void Tap(Component widget)
    {
        if (game.SecondsPlayed > _deadline)
            throw new HarnessException($"Stalled, tapping {widget.Node} to no end with these open: {OpenScreens()}.");

        widget.Node.GetAbove<ScrollView>()?.Reveal(widget.Node.Box);
        game.TryRunUntil(() => game.CanTap(widget), PatienceSeconds);
        game.Tap(widget);
        game.Run(SecondsPerTap);
    }

    /// <summary>Taps a widget, and answers the prompts that follow.</summary>
    public void Use(Component widget)
    {
        Tap(widget);
        AnswerPrompts();
    }

    /// <summary>Taps a button that shows an ad, and sits through it.</summary>
    public void WatchAdOf(Component widget)
    {
        Tap(widget);
        game.RunUntil(() => !ADManager.Instance.IsPlaying, PatienceSeconds);
        game.Run(SecondsPerTap);
    }

    /// <summary>Closes a popup by the back key, which takes any toast first.</summary>
    public void Dismiss(UIBase popup) => Repeat(() => game.Press(Key.Escape), () => !IsOpen(popup), PatienceSeconds);

    /// <summary>Gives one answer, if one is asked for.</summary>
    public bool AnswerPrompt()
    {
        Component[] answers = [Ui.popup_RewardItem.ConfirmButton, Ui.chatUI.skipChatButton, Ui.tutorialManager.stencilButton];
        if (!IsPrompted || Array.Find(answers, game.CanTap) is not { } answer)
            return false;

        Tap(answer);
        return true;
    }

    public void AnswerPrompts() => Repeat(() => AnswerPrompt(), () => !IsPrompted, PatienceSeconds);

    /// <summary>Does a thing, a frame apart, until the goal is reached. Not reaching it in time is a stall.</summary>
    public void Repeat(Action act, Func<bool> until, float withinSeconds)
    {
        for (var deadline = game.SecondsPlayed + withinSeconds; !until(); game.Step())
        {
            if (game.SecondsPlayed > deadline)
                throw new HarnessException($"Stalled for {withinSeconds} s with these open: {OpenScreens()}.");
            act();
            if (until())
                return;
        }
    }

    /// <summary>Does a task of many taps. One that is still tapping after the time is a stall.</summary>
    public void Finish(Action task, float withinSeconds)
    {
        _deadline = game.SecondsPlayed + withinSeconds;
        task();
        _deadline = double.PositiveInfinity;
    }

    private static string OpenScreens() =>
        string.Join(", ", SceneDirector.FindAll<UIBase>().Select(screen => screen.GetType().Name));
}
