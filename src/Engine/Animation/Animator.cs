namespace LanternRoad.Engine.Animation;

/// <summary>Plays a <see cref="StateGraph"/>. Switching its node off and on starts it afresh, with parameters cleared.</summary>
public sealed partial class Animator : Component
{
    private StateGraph.State? _state;

    /// <summary>Seconds into the state; it counts on past the clip's end.</summary>
    private double _time;

    /// <summary>Events up to and including this time have fired.</summary>
    private double _heardUntil;

    /// <summary>Counts the entries into states, so that a step notices when a listener has changed the state under it.</summary>
    private int _entries;

    /// <summary>Raised for each clip event, after the <see cref="IClipListener"/> components of the node have heard it.</summary>
    public event Action<ClipEvent>? EventFired;

    public StateGraph Graph
    {
        get;
        set
        {
            field = value;
            _parameters = new float[value.Parameters.Count];
            _pose = new float[value.Channels.Count];
            _fadeFrom = new float[value.Channels.Count];
            Restart();
        }
    } = new();

    /// <summary>Zero freezes clips and their events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public bool Unscaled { get; set; }

    public Clip? CurrentClip => _state?.Clip;

    /// <summary>During a cross-fade, the state being faded to.</summary>
    public string State => CurrentClip?.Name ?? "";

    /// <summary>How often the current clip has played through: 1 at its end, and counting on from there.</summary>
    public float NormalizedTime => _state == null ? 1 : (float)(_time / _state.Clip.Length);

    /// <summary>In a clip that does not loop and has not reached its end.</summary>
    public bool IsPlayingOnce => CurrentClip is { Loops: false } && NormalizedTime < 1;

    public bool IsFading => _fadeElapsed < _fadeLength;

    public bool HasState(string name) => Graph.FindState(name) != null;

    /// <summary>Enters a state at once; an unknown one is ignored. Events before the starting time do not fire.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(Graph.FindState(state), 0, normalizedTime);

    public void CrossFade(string state, float seconds) => Enter(Graph.FindState(state), seconds);

    /// <summary>Back to the start of the default state, with every parameter and trigger cleared.</summary>
    public void Restart()
    {
        Array.Clear(_parameters);
        Enter(Graph.DefaultState, 0);
    }

    /// <summary>One animation step: takes a transition that is due, moves time on, poses, and fires the events passed.</summary>
    public void Advance(float seconds)
    {
        if (_state == null)
            return;

        TakeTransition();
        var step = Math.Max(0, seconds * Speed);
        _time += step;
        _fadeElapsed += step;
        Sample();
        if (step > 0)
            FireEvents(_state.Clip);
    }

    protected override void OnEnable()
    {
        Runtime.Current.Service<AnimationService>().Join(this);
        Sample();
    }

    // A restart that writes nothing to the channels, so that a hidden node keeps what it was left with.
    protected override void OnDisable()
    {
        Array.Clear(_parameters);
        SetState(Graph.DefaultState, 0, 0);
    }

    private void Enter(StateGraph.State? state, float fade, float normalizedTime = 0)
    {
        if (state == null)
            return;

        SetState(state, fade, normalizedTime * state.Clip.Length);
        Sample();
    }

    private void SetState(StateGraph.State? state, float fade, double time)
    {
        BeginFade(fade);
        _state = state;
        _time = time;
        _heardUntil = Math.BitDecrement(time);
        _entries++;
    }

    private void TakeTransition()
    {
        var (transitions, triggers) = (Graph.Transitions, Graph.TriggerSlots);
        var state = State;
        foreach (var i in Graph.WaysFrom(_state!))
        {
            // Most ways wait on a trigger that is not set, which the slot alone tells.
            var trigger = triggers[i];
            if (trigger != StateGraph.Untriggered && (trigger < 0 || _parameters[trigger] == 0))
                continue;

            var transition = transitions[i];
            if (!IsDue(transition, trigger, state))
                continue;

            if (transition.Trigger != null)
                ClearTrigger(transition.Trigger);
            CrossFade(transition.To, transition.Fade);
            return;
        }
    }

    /// <param name="trigger">The slot of the transition's trigger among the parameters, or less than 0.</param>
    private bool IsDue(Transition transition, int trigger, string state) =>
        (transition.From == null || transition.From == state)
        && (transition.Trigger == null ? transition.To != state : trigger >= 0 && _parameters[trigger] != 0)
        && (!transition.AtEnd || _time >= _state!.Clip.Length)
        && (transition.When == null || transition.When(this));

    private void FireEvents(Clip clip)
    {
        var entry = _entries;
        var from = _heardUntil;
        _heardUntil = _time;

        var firstTurn = clip.Loops ? Math.Max(0, (long)(from / clip.Length)) : 0;
        var lastTurn = clip.Loops ? (long)(_time / clip.Length) : 0;
        for (var turn = firstTurn; turn <= lastTurn; turn++)
            for (var i = 0; i < clip.Events.Count && entry == _entries; i++)
            {
                var time = (double)turn * clip.Length + clip.Events[i].Time;
                if (time > from && time <= _time)
                    Fire(clip.Events[i]);
            }
    }

    private void Fire(ClipEvent clipEvent)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IClipListener listener)
                Log.Guard(static call => call.listener.OnClipEvent(call.clipEvent), (listener, clipEvent));
        }
        Log.Guard(EventFired, clipEvent);
    }
}
