namespace LanternRoad.Hud;

// The loop that plays every hero's turn: wait for it, count down, pick a skill, show it, use it.
public sealed partial class MainUI
{
    private const float StepPause = 0.1f;
    private const float LostTurnPause = 0.05f;
    private const float LongestWait = 20;

    private Routine? _autoPlay;

    public bool autoPlayIsRunning { get; private set; }
    public bool IsAutoPlaying => autoPlayIsRunning;

    private static bool IsHeroTurn => Combat.Exists() && Combat.CurrentCombatStateType == CombatStateType.AllyTurn;
    private bool HasTurnToPlay => canUse && IsHeroTurn;

    public void StartAutoPlay()
    {
        StopAutoPlay();
        autoPlayIsRunning = true;
        _autoPlay = StartRoutine(AutoPlay());
    }

    public void StopAutoPlay()
    {
        autoPlayIsRunning = false;
        _autoPlay?.Stop();
        _autoPlay = null;
        autoButton2.SetCountintText(0, 1);
    }

    public void ToggleAutoPlay()
    {
        if (autoPlayIsRunning)
            StopAutoPlay();
        else
            StartAutoPlay();
    }

    /// <summary>Draws one of the usable skills; the dearer a skill, the likelier.</summary>
    public SkillButtonLayout? GetSkillButton()
    {
        var usable = skillButtons.FindAll(button => button.CanUse);
        if (usable.FindAll(button => button.cardData?.PlayerID == playerID) is { Count: > 0 } own)
            usable = own;
        if (usable.Count == 0)
            return null;

        var draw = Dice.Range(0f, usable.Sum(WeightOf));
        return usable.Find(button => (draw -= WeightOf(button)) <= 0) ?? usable[^1];

        static float WeightOf(SkillButtonLayout button) => Math.Max(1, button.cardData?.Mana ?? 1);
    }

    private Steps AutoPlay()
    {
        yield return Wait.Seconds(StepPause);
        while (autoPlayIsRunning)
        {
            yield return Wait.For(WaitUntilOrTimeout(() => canUse, LongestWait, EndStuckTurn));
            if (canUse)
                yield return Wait.For(WaitUntilOrTimeout(() => IsHeroTurn, LongestWait, null));

            yield return HasTurnToPlay ? Wait.For(PlayTurn()) : Wait.Seconds(StepPause);
        }
    }

    private Steps PlayTurn()
    {
        yield return Wait.For(CountDownUI_Guarded(GameConfig.WaitAutoTime));
        if (!HasTurnToPlay)
        {
            yield return Wait.Seconds(LostTurnPause);
            yield break;
        }

        // Ending a turn hands the next one over at once, so the flag is always cleared beforehand.
        if (GetSkillButton() is { } button)
        {
            button.UseSkill(onComplete: null);
            yield return Wait.Seconds(StepPause);
            canUse = false;
            if (IsHeroTurn)
                button.UseSkill(Combat.EndTurn);
        }
        else
        {
            canUse = false;
            Combat.EndTurn();
        }

        yield return Wait.Seconds(StepPause);
    }

    private void EndStuckTurn()
    {
        if (!canUse && IsHeroTurn)
            Combat.EndTurn();
    }

    private static Steps WaitUntilOrTimeout(Func<bool> predicate, float timeout, Action? onTimeout)
    {
        var start = Clock.Time;
        while (!predicate())
        {
            if (Clock.Time - start >= timeout)
            {
                onTimeout?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private Steps CountDownUI_Guarded(float duration)
    {
        var end = Clock.Time + duration;
        while (Clock.Time < end && HasTurnToPlay)
        {
            autoButton2.SetCountintText(end - Clock.Time, duration);
            yield return Wait.NextFrame;
        }

        autoButton2.SetCountintText(0, duration);
    }
}
