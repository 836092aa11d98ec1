namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    // The pointer lives in the hole's margin, so that it neither hides its target nor stands on a neighbour.
    private const float PointerShare = 0.7f;
    private const float PointerBobShare = 0.2f;
    private const float PointerGapShare = 0.05f;

    // Smaller than this share of its full size, the pointer would be a speck: the hole alone then shows the target.
    private const float SmallestPointerShare = 0.4f;
    private const float SkipInset = Theme.Margin;
    private const float SkipStep = 12;

    // How far the hole's frame reaches beyond the part of the hole that is shown.
    private const float FrameReach = 8;

    private Node blockObject = null!;
    private Node dimObject = null!;
    private Node stencilArea = null!;
    private ParticleEmitter guideEffect = null!;
    private CanvasGroup dimCanvas = null!;
    private Box stencilHoleArea = null!;
    private Box _seenHole = null!;
    private PointerEvents _presses = null!;
    private Node _pointer = null!;
    private Bobbing _pointerBob = null!;

    /// <summary>The click area in the hole: the only thing besides Skip that takes a tap.</summary>
    public Button stencilButton = null!;

    public Button skipButton = null!;

    /// <summary>Where the pointer stands, its bobbing aside, or nothing when it has no room beside the target.</summary>
    public Rect? PointerBounds => _pointer.ActiveSelf ? _pointer.Box.WorldBounds : null;

    protected override Node Build()
    {
        var hole = Kit.Stack(
                Kit.Stack(Kit.Picture(KitArt.Select).Cover(-FrameReach)).At(Anchor.Center).Ref(out var seen),
                Kit.Blocker(out stencilButton),
                Kit.Spot(out var middle),
                Kit.Stack(Kit.Icon(KitArt.ArrowDown, 0).Tint(Theme.Gold).With(_pointerBob = new Bobbing()))
                    .At(Anchor.Top).Ref(out _pointer))
            .Size(minTouchSizePx).At(Anchor.Center).Hidden().Ref(out stencilHoleArea);
        _seenHole = seen.Box;
        var dim = new HoledCover { Color = Theme.Dim.WithAlpha(0.6f), Hole = _seenHole, Rim = Sprites.Get(KitArt.HoleRim) };
        guideEffect = middle.Add(new ParticleEmitter(Sparkles()) { InCanvas = true, PlayOnEnable = false });

        return Kit.Screen(
                Kit.Blocker().Ref(out blockObject),
                Kit.Screen(Kit.Screen().With(dim).Group(out dimCanvas).Ref(out dimObject), hole).Ref(out stencilArea),
                Kit.Button(out skipButton, Texts.SkipStory).At(Anchor.TopRight, -Theme.Margin, -SkipInset))
            .Pointer(out _presses);
    }

    private static ParticleSettings Sparkles() => new(KitArt.Sparkle)
    {
        Burst = 12,
        Fanned = true,
        Radius = 40,
        Speed = 520,
        Drag = 3,
        Lifetime = 0.8f,
        Size = 0.7f,
        Growth = Ramp.Pop,
    };

    /// <summary>
    /// Points at the target from inside the hole's margin, from the side with the most room between the target and
    /// whatever else its screen shows there, so that the pointer hides neither the target nor a neighbour's control or
    /// text; where neighbours stand close, the pointer shrinks to the room there is, and where there is almost none it
    /// stays away, for the hole shows the target without it. Of sides with equal room the nearer edge's comes first,
    /// then the far edge's, then the one towards the middle of the screen.
    /// </summary>
    private void PlacePointer(Node pointedAt, Rect target, Vector2 holeSize, Rect seen)
    {
        var margin = (holeSize - target.Size) / 2;
        var largest = MathF.Min(margin.X, margin.Y) * PointerShare;
        var gap = margin.X * PointerGapShare;
        var nearerEdge = new Vector2(target.Center.X < 0 ? -1 : 1, 0);
        var middle = new Vector2(0, target.Center.Y > 0 ? -1 : 1);
        Vector2[] sides = [nearerEdge, -nearerEdge, middle, -middle];
        var neighbours = ShownBeside(pointedAt, target);
        var (side, size) = sides.Select(side => (side, size: SizeWithin(side))).Aggregate((best, next) => next.size > best.size ? next : best);
        _pointer.SetActive(size >= largest * SmallestPointerShare);

        var inward = MathF.Abs(Vector2.Dot(side, margin)) - size - gap;
        _pointer.Box.Anchor = new Anchor(0.5f + side.X / 2, 0.5f + side.Y / 2);
        _pointer.Box.Offset = -side * inward;
        _pointer.Box.Width = _pointer.Box.Height = _pointerBob.Node.Box.Width = _pointerBob.Node.Box.Height = size;
        _pointerBob.Node.LocalRotation = MathF.Atan2(-side.X, side.Y) * 180 / MathF.PI;
        _pointerBob.Reach = side * size * PointerBobShare / PointerShare;

        PlaceSkip(Rect.Around(target.Center, holeSize), neighbours, low: target.Center.Y > 0);

        // The pointer and its bob must fit between the target, with a gap on each side, and the first thing beyond it:
        // the edge of the hole as it is shown, which the screen's edge may cut, or a neighbour.
        float SizeWithin(Vector2 side)
        {
            var across = new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
            var edge = target.Center + side * target.Size / 2;
            var reach = MathF.Abs(Vector2.Dot(side, margin));
            var strip = Rect.Between(
                Vector2.Min(edge, edge + side * reach) - across * largest / 2,
                Vector2.Max(edge, edge + side * reach) + across * largest / 2);
            var room = MathF.Min(reach, Beyond(seen, edge, side, inside: true));
            foreach (var neighbour in neighbours.Where(strip.Overlaps))
                room = MathF.Min(room, Beyond(neighbour, edge, side, inside: false));
            return Math.Clamp((room - 2 * gap) / (1 + PointerBobShare / PointerShare), 0, largest);
        }
    }

    /// <summary>
    /// Puts Skip where it covers neither the hole nor any control or text of the screens beneath, as near as it can be
    /// to the corner at the end of the screen away from the target. Where the screen leaves no such room, it covers as
    /// little of them as it can.
    /// </summary>
    private void PlaceSkip(Rect hole, List<Rect> neighbours, bool low)
    {
        var skip = skipButton.Node.Box;
        var size = skip.Size;
        var room = Screen.Bounds.Grown(-SkipInset);
        var lowest = room.Min + size / 2;
        var highest = room.Max - size / 2;
        var corner = new Vector2(highest.X, low ? lowest.Y : highest.Y);
        var clearOfHole = hole.Grown(SkipInset / 2);

        var (best, leastCovered) = (corner, float.MaxValue);
        foreach (var centre in Steps(lowest.X, highest.X).SelectMany(x => Steps(lowest.Y, highest.Y).Select(y => new Vector2(x, y)))
                     .OrderBy(centre => Vector2.DistanceSquared(centre, corner)))
        {
            var place = Rect.Around(centre, size);
            if (place.Overlaps(clearOfHole))
                continue;

            var covered = neighbours.Sum(neighbour => Area(place.Intersect(neighbour)));
            if (covered < leastCovered)
                (best, leastCovered) = (centre, covered);
            if (covered == 0)
                break;
        }

        skip.Anchor = Anchor.Center;
        skip.Offset = skip.Node.Parent is { } parent ? parent.ToLocal(best) : best;

        static float Area(Rect rect) => rect.Width * rect.Height;

        // From one end to the other in even steps, both ends included.
        static IEnumerable<float> Steps(float from, float to)
        {
            for (var at = to; at > from; at -= SkipStep)
                yield return at;
            yield return from;
        }
    }

    /// <summary>How far from the edge, outwards along the side, a rectangle begins, or (inside) ends.</summary>
    private static float Beyond(Rect rect, Vector2 edge, Vector2 side, bool inside)
    {
        var near = side.X + side.Y < 0 ? rect.Max : rect.Min;
        var far = side.X + side.Y < 0 ? rect.Min : rect.Max;
        return MathF.Max(0, Vector2.Dot(side, (inside ? far : near) - edge));
    }

    /// <summary>
    /// The controls and texts shown beside the target, other than the target, what it holds, what holds it and what is
    /// drawn within it. Those of every screen count, for the target's own screen may leave another's in view, such as
    /// the camp's tabs below a training room.
    /// </summary>
    private List<Rect> ShownBeside(Node target, Rect place)
    {
        var root = Node;
        while (root.Parent is { } parent)
            root = parent;

        var controls = root.GetAllBelow<Control>().Select(control => control.Node);
        var texts = ScreenAudit.SeenTexts(root).Where(label => label.Text.Length > 0).Select(label => label.Node);
        return [.. controls.Concat(texts)
            .Where(node => !node.IsAtOrBelow(target) && !target.IsAtOrBelow(node) && !node.IsAtOrBelow(Node))
            .Select(ScreenAudit.SeenBounds)
            .Where(rect => !rect.IsEmpty && !rect.Contains(place.Center) && !place.Contains(rect.Center))];
    }
}
