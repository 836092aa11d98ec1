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

    /// <summary>What a turn waits for, in order: a skill that may be used, then the heroes' turn; and what ends a stuck wait.</summary>
    private (Func<bool> Condition, Action? OnStuck)[] TurnGates => _turnGates ??= [(() => canUse, EndStuckTurn), (() => IsHeroTurn, null)];

    private (Func<bool>, Action?)[]? _turnGates;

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
        autoButton2?.SetCountintText(0, 1);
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
            var ready = true;
            foreach (var (condition, onStuck) in TurnGates)
            {
                yield return Wait.For(WaitUntilOrTimeout(condition, LongestWait, onStuck));
                if (!autoPlayIsRunning)
                    yield break;
                if (!condition())
                {
                    ready = false;
                    break;
                }
            }

            if (!ready)
            {
                yield return Wait.Seconds(StepPause);
                continue;
            }

            yield return Wait.For(PlayTurn());
        }
    }

    private Steps PlayTurn()
    {
        yield return Wait.For(CountDownUI_Guarded(GameConfig.WaitAutoTime));
        if (!autoPlayIsRunning)
            yield break;
        if (!HasTurnToPlay)
        {
            yield return Wait.Seconds(LostTurnPause);
            yield break;
        }

        if (GetSkillButton() is { } button)
        {
            button.UseSkill(onComplete: null);
            yield return Wait.Seconds(StepPause);

            // A skill that cannot start ends the turn at once, and the next hero is handed over
            // within that call: the flag is cleared beforehand so that the next turn keeps its own.
            canUse = false;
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

    private Steps WaitUntilOrTimeout(Func<bool> predicate, float timeout, Action? onTimeout)
    {
        var start = Clock.Time;
        while (!predicate() && autoPlayIsRunning)
        {
            if (timeout <= Clock.Time - start)
            {
                onTimeout?.Invoke();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private Steps CountDownUI_Guarded(float duration)
    {
        if (autoButton2 is null)
        {
            yield return Wait.Seconds(duration);
            yield break;
        }

        var start = Clock.Time;
        while (Clock.Time - start < duration)
        {
            if (!autoPlayIsRunning)
                yield break;
            if (!HasTurnToPlay)
                break;

            autoButton2.SetCountintText(duration - (Clock.Time - start), duration);
            yield return Wait.NextFrame;
        }

        autoButton2.SetCountintText(0, duration);
    }
}
