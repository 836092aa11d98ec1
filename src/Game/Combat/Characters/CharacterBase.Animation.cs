namespace OrvGames.OrvDeck.Scripts.Characters;

// One triggered animation plays at a time, over the gait that the "Move" parameter chooses.
public abstract partial class CharacterBase
{
    public const string IdleVariantParameter = "Idle_Index";

    /// <summary>Seconds between the end of a clip and its callback.</summary>
    private const float SettleTime = 0.1f;

    private Routine? _animationRoutine;
    private Action? _eventCB;

    /// <summary>The upper bound of the random idle variant; 0 for a figure without variants.</summary>
    public float idleAnimation { get; init; }

    /// <summary>A triggered animation has yet to call back.</summary>
    public bool IsAnimating => _animationRoutine is { IsRunning: true };

    public void SetAnimationSpeed(float speed) => Animator.Speed = speed;

    /// <summary>A clip that plays once has not reached its end.</summary>
    public bool IsPlayingAnimation() => Animator.IsPlayingOnce;

    /// <summary>
    /// With parameters, writes them and calls back at once. Otherwise plays the state and calls back after it; while another
    /// plays, the request is dropped without a callback unless it interrupts. Nothing interrupts a death.
    /// </summary>
    public virtual void PlayAnimation(string triggerName, Action? cb = null, bool interruptCurrent = false,
        Dictionary<string, float>? floatParams = null, Dictionary<string, bool>? boolParams = null)
    {
        if (floatParams != null || boolParams != null || !Node.ActiveInTree)
        {
            WriteParameters(floatParams, boolParams);
            cb?.Invoke();
            return;
        }

        if ((IsAnimating && !interruptCurrent) || (IsUpdate && CharacterStats is { IsDeath: true }))
            return;

        Play(triggerName, cb);
    }

    /// <summary>As the other form; <paramref name="eventcb"/> runs at the clip's special event.</summary>
    public void PlayAnimation(string triggerName, Action? cb, Action? eventcb, bool interruptCurrent,
        Dictionary<string, float>? floatParams, Dictionary<string, bool>? boolParams)
    {
        if (Animator.HasState(triggerName))
        {
            _eventCB = eventcb;
            PlayAnimation(triggerName, cb, interruptCurrent, floatParams, boolParams);
            return;
        }

        cb?.Invoke();
        eventcb?.Invoke();
    }

    public void SpecialEvenCB() => _eventCB?.Invoke();

    public virtual void PlayAnimationMove(Action? cb = null) => SetGait(Gait.Walk, cb);

    public virtual void PlayAnimationRun(Action? cb = null) => SetGait(Gait.Run, cb);

    public virtual void PlayAnimationStop(Action? cb = null) => SetGait(Gait.Idle, cb);

    /// <summary>For figures on screens: replaces whatever plays, and never calls back.</summary>
    public void AnimationImmediately(string triggerName, bool isLoop) =>
        Play(triggerName, isLoop && Animator.HasState(triggerName) ? () => AnimationImmediately(triggerName, true) : null);

    private void Play(string state, Action? cb)
    {
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Steps());

        Steps Steps()
        {
            if (Animator.HasState(state))
            {
                Animator.Play(state);
                while (Animator.State == state && Animator.NormalizedTime < 1f)
                    yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(SettleTime);

            // Forgotten first, so that the callback may ask for the next animation.
            _animationRoutine = null;
            cb?.Invoke();
        }
    }

    private void SetGait(float gait, Action? cb) => PlayAnimation(Gait.Parameter, cb, false, new() { [Gait.Parameter] = gait });

    /// <summary>Each float also goes to an integer of its name, truncated; a graph has either kind under a name.</summary>
    private void WriteParameters(Dictionary<string, float>? floats, Dictionary<string, bool>? bools)
    {
        foreach (var (name, value) in floats ?? [])
            Animator.SetFloat(name, value);

        foreach (var (name, value) in floats ?? [])
            Animator.SetInt(name, (int)value);

        foreach (var (name, value) in bools ?? [])
            Animator.SetBool(name, value);
    }

    private void ChangeIdleAnimation()
    {
        if (idleAnimation > 0f)
            Animator.SetFloat(IdleVariantParameter, Dice.Range(0f, idleAnimation));
    }
}
