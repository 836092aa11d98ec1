/*
 * Sorts the colliders in play into triggers, dynamic solids and other solids, then records every
 * overlapping pair that includes a trigger in the ledger. Boxes rule out most pairs cheaply before
 * Test looks at masks, owners and exact shapes. It must run after the bodies have ended their
 * step, because it reads their new places and the distance they travelled.
 */
using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Physics;

/// <summary>
/// Finds what overlaps a trigger. The solver cannot: it skips pairs without a dynamic body, and lets a fast circle step
/// over a thin trigger.
/// </summary>
internal sealed class OverlapFinder
{
    private readonly List<Entry> _triggers = [];
    private readonly List<Entry> _dynamicSolids = [];
    private readonly List<Entry> _stillSolids = [];

    public void Find(List<Collider> colliders, ContactLedger ledger)
    {
        Gather(colliders);
        var sorted = CollectionsMarshal.AsSpan(_triggers);
        // The serial settles equal bottoms, since the sort is unstable and the order of reports
        // would otherwise vary.
        sorted.Sort(static (a, b) => (a.Bottom, a.Collider.Serial).CompareTo((b.Bottom, b.Collider.Serial)));
        for (var i = 0; i < sorted.Length; i++)
        {
            ref readonly var trigger = ref sorted[i];
            // No later trigger starts lower, so the first one above the top ends the search. For a
            // trigger from 0 to 2, bottoms at 1 and 2 are tested and one at 3 stops the loop.
            for (var j = i + 1; j < sorted.Length && sorted[j].Bottom <= trigger.Top; j++)
                Test(trigger, sorted[j], ledger);

            TestAll(trigger, _dynamicSolids, ledger);
            if (trigger.IsDynamic)
                TestAll(trigger, _stillSolids, ledger);
        }
    }

    private void Gather(List<Collider> colliders)
    {
        _triggers.Clear();
        _dynamicSolids.Clear();
        _stillSolids.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsInPlay)
                continue;

            // A solid without a body was placed before the step and has not moved since.
            var mayHaveMoved = collider.IsTrigger || collider.Owner is not null;
            // Placing refreshes the collider's shared shape, which Test reads later without
            // placing it again.
            var entry = new Entry(collider, mayHaveMoved ? collider.Placed() : collider.Shape);
            (collider.IsTrigger ? _triggers : entry.IsDynamic ? _dynamicSolids : _stillSolids).Add(entry);
        }
    }

    private static void TestAll(in Entry trigger, List<Entry> solids, ContactLedger ledger)
    {
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (solid.Bottom <= trigger.Top && solid.Top >= trigger.Bottom)
                Test(trigger, solid, ledger);
        }
    }

    private static void Test(in Entry first, in Entry second, ContactLedger ledger)
    {
        // Both callers have already compared the vertical ranges, so just the horizontal ones
        // remain. Edges that merely touch go on to the exact test.
        if (first.Left > second.Right || second.Left > first.Right)
            return;

        var (a, b) = (first.Collider, second.Collider);
        if (!a.Meets.Overlaps(b.Layer) || !b.Meets.Overlaps(a.Layer) || a.Ignores(b))
            return;

        // Two colliders without a body also have equal owners, yet must still be able to overlap;
        // hence the null check.
        if (a.Owner is not null && a.Owner == b.Owner)
            return;

        if (a.Shape.Overlaps(b.Shape) || PassedThrough(first, b.Shape) || PassedThrough(second, a.Shape))
            ledger.AddOverlap(a, b);
    }

    // A circle that began the step inside the other shape is leaving it, and was reported before.
    private static bool PassedThrough(in Entry mover, PlacedShape other)
    {
        // Without travel there is no direction, and the division below would be by zero.
        if (mover.Travel == Vector2.Zero)
            return false;

        var circle = mover.Collider.Shape;
        var reach = mover.Travel.Length();
        // Retraces the step from its start: a circle of radius 0.5 that went from x = 1 to x = 5
        // meets a thin trigger whose left edge is at 3 after about 1.5.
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
            // Stretches the box back to where the circle began. Travel (3, -1) lowers the left
            // edge by 3 and raises the top by 1.
            var min = shape.Box.Min - Vector2.Max(Travel, Vector2.Zero);
            var max = shape.Box.Max - Vector2.Min(Travel, Vector2.Zero);
            (Left, Bottom, Right, Top) = (min.X, min.Y, max.X, max.Y);
        }
    }
}
