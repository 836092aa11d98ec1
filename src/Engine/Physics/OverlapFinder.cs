using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Physics;

/// <summary>
/// Finds what overlaps a trigger. The solver cannot: it skips pairs without a dynamic body, and lets a fast circle step
/// over a thin trigger.
/// </summary>
internal sealed class OverlapFinder
{
    private readonly List<Entry> triggers = [];
    private readonly List<Entry> dynamicSolids = [];
    private readonly List<Entry> stillSolids = [];

    public void Find(List<Collider> colliders, TouchLedger ledger)
    {
        Gather(colliders);
        var sorted = CollectionsMarshal.AsSpan(triggers);
        sorted.Sort(static (a, b) => a.Bottom != b.Bottom ? a.Bottom.CompareTo(b.Bottom) : a.Collider.Serial - b.Collider.Serial);
        for (int i = 0; i < sorted.Length; i++)
        {
            ref readonly var trigger = ref sorted[i];
            for (int j = i + 1; j < sorted.Length && sorted[j].Bottom <= trigger.Top; j++)
                Test(trigger, sorted[j], ledger);

            TestAll(trigger, dynamicSolids, ledger);
            if (trigger.IsDynamic)
                TestAll(trigger, stillSolids, ledger);
        }
    }

    private void Gather(List<Collider> colliders)
    {
        triggers.Clear();
        dynamicSolids.Clear();
        stillSolids.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsInPlay)
                continue;

            // A solid without a body was placed before the step and has not moved since.
            var entry = new Entry(collider, collider.IsTrigger || collider.Owner is not null ? collider.Placed() : collider.Shape);
            (collider.IsTrigger ? triggers : entry.IsDynamic ? dynamicSolids : stillSolids).Add(entry);
        }
    }

    private static void TestAll(in Entry trigger, List<Entry> solids, TouchLedger ledger)
    {
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (solid.Bottom <= trigger.Top && solid.Top >= trigger.Bottom)
                Test(trigger, solid, ledger);
        }
    }

    private static void Test(in Entry first, in Entry second, TouchLedger ledger)
    {
        if (first.Left > second.Right || second.Left > first.Right)
            return;

        var (a, b) = (first.Collider, second.Collider);
        if (!a.Meets.Overlaps(b.Layer) || !b.Meets.Overlaps(a.Layer) || (a.Owner is not null && a.Owner == b.Owner) || a.Ignores(b))
            return;

        if (a.Shape.Overlaps(b.Shape) || PassedThrough(first, b.Shape) || PassedThrough(second, a.Shape))
            ledger.AddOverlap(a, b);
    }

    // A circle that began the step inside the other shape is leaving it, and was reported before.
    private static bool PassedThrough(in Entry mover, PlacedShape other)
    {
        if (mover.Travel == Vector2.Zero)
            return false;

        var circle = mover.Collider.Shape;
        float reach = mover.Travel.Length();
        return other.Sweep(circle.Center - mover.Travel, circle.Radius, mover.Travel / reach, reach, out float distance, out _)
            && distance > 0;
    }

    private readonly struct Entry
    {
        public readonly Collider Collider;
        public readonly bool IsDynamic;
        public readonly Vector2 Travel;
        public readonly float Left, Right, Bottom, Top;

        public Entry(Collider collider, PlacedShape shape)
        {
            Collider = collider;
            IsDynamic = collider.Owner is { Kind: BodyKind.Dynamic };
            Travel = IsDynamic && shape.IsRound ? collider.Owner!.Travel : Vector2.Zero;
            var box = shape.Box.Swept(-Travel);
            var (min, max) = (box.Min, box.Max);
            (Left, Bottom, Right, Top) = (min.X, min.Y, max.X, max.Y);
        }
    }
}
