/*
 * Compares the pairs that touch in this step with those of the step before and turns the
 * difference into begin, stay and end calls. A step runs BeginStep, then AddContact and
 * AddOverlap, then Deliver; until the next step the same pairs answer Holds. Pairs are known by
 * their colliders' serials, so a collider that left the world and came back counts as new.
 * Overlaps get an end call, solid contacts do not.
 */
namespace LanternRoad.Engine.Physics;

/// <summary>Remembers which colliders touch from step to step, and tells their listeners.</summary>
internal sealed class ContactLedger
{
    /// <summary>
    /// Maps a pair's key to its index in the list of the same step, so dictionary and list must be
    /// swapped and cleared together.
    /// </summary>
    private Dictionary<long, int> _indexByPair = [];
    private Dictionary<long, int> _earlierIndexByPair = [];
    private List<Pair> _pairs = [];
    private List<Pair> _earlierPairs = [];

    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    public bool Holds(Collider a, Collider b) => a.IsInPlay && b.IsInPlay && _indexByPair.ContainsKey(KeyOf(a.Serial, b.Serial));

    public void BeginStep()
    {
        (_pairs, _earlierPairs) = (_earlierPairs, _pairs);
        (_indexByPair, _earlierIndexByPair) = (_earlierIndexByPair, _indexByPair);
        _pairs.Clear();
        _indexByPair.Clear();
    }

    public void AddOverlap(Collider a, Collider b) => Add(new Pair(a, b, a.Serial, b.Serial, true, default, default));

    /// <summary>The normal points from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void AddContact(Collider a, Collider b, Vector2 point, Vector2 normal) =>
        Add(new Pair(a, b, a.Serial, b.Serial, false, point, normal));

    /// <summary>
    /// Ends go out first. A pair that turned from overlap to contact fails the kind check in IsIn,
    /// so its overlap ends and its contact begins in the same step.
    /// </summary>
    public void Deliver()
    {
        foreach (var pair in _earlierPairs)
        {
            if (pair.IsOverlap && !IsIn(pair, _indexByPair, _pairs))
                Deliver(pair, Phase.End);
        }

        foreach (var pair in _pairs)
            Deliver(pair, IsIn(pair, _earlierIndexByPair, _earlierPairs) ? Phase.Stay : Phase.Begin);
    }

    /// <summary>
    /// The smaller serial fills the upper half, so order does not matter: 7 and 3, like 3 and 7,
    /// give 3 * 2^32 + 7.
    /// </summary>
    private static long KeyOf(int a, int b) => (long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b);

    private static bool IsIn(in Pair pair, Dictionary<long, int> indexes, List<Pair> list) =>
        indexes.TryGetValue(KeyOf(pair.SerialA, pair.SerialB), out int index) && list[index].IsOverlap == pair.IsOverlap;

    private void Add(in Pair pair)
    {
        // The count before adding is the index the pair will get. A second entry for the same pair
        // is dropped, so the first one recorded in a step wins.
        if (_indexByPair.TryAdd(KeyOf(pair.SerialA, pair.SerialB), _pairs.Count))
            _pairs.Add(pair);
    }

    private static void Deliver(in Pair pair, Phase phase)
    {
        if (pair.IsStillThere(phase, toA: true))
            Deliver(new Contact(pair.A, pair.B, pair.Point, -pair.Normal), pair.IsOverlap, phase);

        // Asked anew, because the listeners called for A may just have hidden or destroyed either
        // collider.
        if (pair.IsStillThere(phase, toA: false))
            Deliver(new Contact(pair.B, pair.A, pair.Point, pair.Normal), pair.IsOverlap, phase);
    }

    private static void Deliver(in Contact contact, bool isOverlap, Phase phase)
    {
        var own = contact.Own;
        Tell(own.Node, contact, isOverlap, phase);
        // A body on the collider's own node was reached by the call above, and would otherwise
        // hear everything twice.
        if (own.Owner is { } body && body.Node != own.Node)
            Tell(body.Node, contact, isOverlap, phase);
    }

    private static void Tell(Node node, in Contact contact, bool isOverlap, Phase phase)
    {
        var components = node.Components;
        // Count and activity are read afresh each round, as a listener may remove components or
        // hide the node.
        for (var i = 0; i < components.Count && node.ActiveInTree; i++)
        {
            try
            {
                if (isOverlap && components[i] is ITriggerListener trigger && components[i].IsLive)
                    Tell(trigger, contact.Other, phase);
                else if (!isOverlap && components[i] is IContactListener solid && components[i].IsLive)
                    Tell(solid, contact, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, Phase phase)
    {
        if (phase == Phase.Begin)
            listener.OnOverlapBegin(other);
        else if (phase == Phase.Stay)
            listener.OnOverlapStay(other);
        else
            listener.OnOverlapEnd(other);
    }

    private static void Tell(IContactListener listener, in Contact contact, Phase phase)
    {
        if (phase == Phase.Begin)
            listener.OnContactBegin(contact);
        else
            listener.OnContactStay(contact);
    }

    private readonly record struct Pair(
        Collider A, Collider B, int SerialA, int SerialB, bool IsOverlap, Vector2 Point, Vector2 Normal)
    {
        /// <summary>What an earlier listener has hidden or destroyed neither hears nor causes anything, except an end.</summary>
        public bool IsStillThere(Phase phase, bool toA)
        {
            var hasA = A.Serial == SerialA;
            var hasB = B.Serial == SerialB;
            return phase == Phase.End ? (toA ? hasA : hasB) : hasA && hasB;
        }
    }
}
