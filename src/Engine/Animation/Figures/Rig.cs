namespace LanternRoad.Engine.Animation;

/// <summary>A looping clip that a figure falls back to while a float parameter is above a threshold.</summary>
/// <param name="Parameter">Null for a stance that always applies.</param>
public sealed record Stance(string Clip, string? Parameter, float Threshold, bool Below)
{
    public bool AppliesTo(Animator animator) =>
        Parameter == null || (Below ? animator.GetFloat(Parameter) < Threshold : animator.GetFloat(Parameter) > Threshold);
}

/// <summary>Bones and clips that many figures share. The format is described in <c>content/art/rigs/README.md</c>.</summary>
public sealed class Rig
{
    public const string Folder = "rigs";
    public const string Extension = ".rig";
    public const char TraitMark = '$';

    private const float TriggerFade = 0.05f;
    private const float StanceFade = 0.15f;

    public List<Bone> Bones { get; } = [];
    public Dictionary<string, RigClip> Clips { get; } = [];

    /// <summary>The last that applies is taken; the first is the default.</summary>
    public List<Stance> Stances { get; } = [];

    public int IndexOf(string bone) => Bones.FindIndex(candidate => candidate.Name == bone);

    /// <summary>The rig's states, with a pose of <see cref="Bone.Motions"/> values for each bone.</summary>
    /// <param name="traits">An event whose text is <c>$name</c> takes its name and text from that trait, if there is one.</param>
    public StateGraph BuildGraph(IReadOnlyDictionary<string, string> traits)
    {
        Channel[] channels =
            [.. Bones.SelectMany(bone => Enum.GetValues<BoneMotion>().Select(motion => new Channel(null, bone.RestOf(motion))))];
        var graph = new StateGraph(channels);
        foreach (var source in Clips.Values.OrderBy(clip => clip.Name != Stances.FirstOrDefault()?.Clip))
        {
            var clip = new Clip(source.Name, source.Length, source.Ending == ClipEnding.Loops);
            foreach (var (slot, curve) in source.Tracks)
                clip.Animate(channels[slot], curve);
            foreach (var (time, name, text, number) in source.Events.Select(moment => Fitted(moment, traits)))
                clip.AddEvent(time, name, text, number);

            graph.AddTriggered(clip, fade: TriggerFade);
            if (source.Ending != ClipEnding.Holds)
                AddWaysToStances(graph, clip);
        }

        foreach (var parameter in Stances.Select(stance => stance.Parameter).OfType<string>())
            graph.AddParameter(parameter, ParameterKind.Float);
        return graph;
    }

    private static ClipEvent Fitted(ClipEvent moment, IReadOnlyDictionary<string, string> traits)
    {
        if (!moment.Text.StartsWith(TraitMark))
            return moment;

        var words = traits.GetValueOrDefault(moment.Text[1..], moment.Name).Split(' ', 2);
        return moment with { Name = words[0], Text = words.ElementAtOrDefault(1) ?? "" };
    }

    private void AddWaysToStances(StateGraph graph, Clip clip)
    {
        foreach (var stance in Stances)
        {
            graph.AddTransition(new Transition(clip.Name, stance.Clip)
            {
                When = animator => StanceOf(animator) == stance,
                AtEnd = !clip.Loops,
                Fade = StanceFade,
            });
        }
    }

    private Stance StanceOf(Animator animator)
    {
        var index = Stances.Count - 1;
        while (index > 0 && !Stances[index].AppliesTo(animator))
            index--;
        return Stances[index];
    }
}
