namespace LanternRoad.Engine.Animation;

public enum ParameterKind
{
    Trigger,
    Bool,
    Int,
    Float,
}

/// <summary>
/// What an <see cref="Animator"/> can do: its states (each a clip, under the clip's name; the first is the default),
/// its parameters and its transitions. Finish a graph before handing it to animators, which may share it.
/// </summary>
public sealed class StateGraph
{
    private readonly Dictionary<string, State> _states = [];
    private readonly Dictionary<Channel, int> _channelSlots = [];

    /// <param name="channels">Channels to put first in the pose, in this order; the clips' other channels follow.</param>
    public StateGraph(params IEnumerable<Channel> channels)
    {
        foreach (var channel in channels)
            SlotOf(channel);
    }

    /// <summary>A clip, where in the pose each of its tracks goes, and the tracks' curves.</summary>
    internal sealed record State(Clip Clip, int[] Slots, Curve[] Curves)
    {
        /// <summary>The places in <see cref="Transitions"/> of those that may leave this state; made when first asked for.</summary>
        internal int[]? Ways { get; set; }
    }

    public IEnumerable<Clip> Clips => _states.Values.Select(state => state.Clip);

    internal State? DefaultState { get; private set; }
    internal List<Channel> Channels { get; } = [];

    // Of each channel, what sampling reads every frame: its rest, not-a-number for none, and its writer.
    internal List<float> Rests { get; } = [];
    internal List<Action<float>?> Writers { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A transition's trigger slot when it has no trigger.</summary>
    internal const int Untriggered = -1;

    /// <summary>A transition's trigger slot when its trigger can never be set, being a parameter of another kind.</summary>
    internal const int NeverTriggered = -2;

    /// <summary>For each of <see cref="Transitions"/>, where its trigger lies among the parameters.</summary>
    internal List<int> TriggerSlots { get; } = [];
    internal Dictionary<string, (ParameterKind Kind, int Slot)> Parameters { get; } = [];

    public StateGraph AddState(Clip clip)
    {
        var state = new State(clip, [.. clip.Tracks.Select(track => SlotOf(track.Channel))], [.. clip.Tracks.Select(track => track.Curve)]);
        _states.Add(clip.Name, state);
        DefaultState ??= state;
        return this;
    }

    /// <summary>Adds a state that a trigger enters from anywhere.</summary>
    /// <param name="trigger">The clip's name, unless given.</param>
    /// <param name="then">The state that follows; without one, the last frame holds.</param>
    public StateGraph AddTriggered(Clip clip, string? trigger = null, string? then = null, float fade = 0)
    {
        AddState(clip).AddTransition(new Transition(null, clip.Name) { Trigger = trigger ?? clip.Name, Fade = fade });
        return then == null ? this : AddTransition(new Transition(clip.Name, then) { AtEnd = true, Fade = fade });
    }

    /// <summary>Transitions with a trigger are tried first; otherwise the earliest added wins.</summary>
    public StateGraph AddTransition(Transition transition)
    {
        foreach (var state in _states.Values)
            state.Ways = null;
        if (transition.Trigger == null)
        {
            Transitions.Add(transition);
            TriggerSlots.Add(Untriggered);
            return this;
        }

        var at = Transitions.FindLastIndex(other => other.Trigger != null) + 1;
        Transitions.Insert(at, transition);
        AddParameter(transition.Trigger, ParameterKind.Trigger);

        // A parameter keeps the kind it was first added as; a trigger of another kind is never set.
        TriggerSlots.Insert(at, Parameters[transition.Trigger] is (ParameterKind.Trigger, var slot) ? slot : NeverTriggered);
        return this;
    }

    public StateGraph AddParameter(string name, ParameterKind kind)
    {
        Parameters.TryAdd(name, (kind, Parameters.Count));
        return this;
    }

    /// <summary>A new graph of the same states and channels, to be given parameters and transitions of its own.</summary>
    public StateGraph WithoutTransitions() => Clips.Aggregate(new StateGraph(Channels), (graph, clip) => graph.AddState(clip));

    public Clip? FindClip(string name) => FindState(name)?.Clip;

    internal State? FindState(string name) => _states.GetValueOrDefault(name);

    internal int[] WaysFrom(State state) => state.Ways ?? FindWaysFrom(state);

    // Apart from the look-up, which runs every frame: a lambda's captures are allocated on entry to the method that holds it.
    private int[] FindWaysFrom(State state) =>
        state.Ways = [.. Enumerable.Range(0, Transitions.Count).Where(i => Transitions[i].From is null || Transitions[i].From == state.Clip.Name)];

    private int SlotOf(Channel channel)
    {
        if (_channelSlots.TryAdd(channel, Channels.Count))
        {
            Channels.Add(channel);
            Rests.Add(channel.Rest ?? float.NaN);
            Writers.Add(channel.Write);
        }
        return _channelSlots[channel];
    }
}
