namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    // The pointer lives in the hole's margin, so that it neither hides its target nor stands on a neighbour.
    private const float PointerShare = 0.7f;
    private const float PointerBobShare = 0.2f;
    private const float PointerGapShare = 0.05f;
    private const float SkipInset = Theme.Margin;

    private Node blockObject = null!;
    private Node dimObject = null!;
    private Node stencilArea = null!;
    private ParticleEmitter guideEffect = null!;
    private CanvasGroup dimCanvas = null!;
    private Box stencilHoleArea = null!;
    private PointerEvents _presses = null!;
    private Node _pointer = null!;
    private Bobbing _pointerBob = null!;

    /// <summary>The click area in the hole: the only thing besides Skip that takes a tap.</summary>
    public Button stencilButton = null!;

    public Button skipButton = null!;

    protected override Node Build()
    {
        var hole = Kit.Stack(
                Kit.Picture(KitArt.Select).Cover(-8),
                Kit.Blocker(out stencilButton),
                Kit.Spot(out var middle),
                Kit.Stack(Kit.Icon(KitArt.ArrowDown, 0).Tint(Theme.Gold).With(_pointerBob = new Bobbing()))
                    .At(Anchor.Top).Ref(out _pointer))
            .Size(minTouchSizePx).At(Anchor.Center).Hidden().Ref(out stencilHoleArea);
        var dim = new HoledCover { Color = Theme.Dim.WithAlpha(0.6f), Hole = stencilHoleArea, Rim = Sprites.Get(KitArt.HoleRim) };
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
    /// Points at the target from inside the hole's margin, so that the pointer hides neither the target nor a
    /// neighbour: from a side where it fits on the screen, the nearer edge's first, and from above or below only when
    /// neither does.
    /// Skip keeps to the end of the screen away from the target.
    /// </summary>
    private void PlacePointer(Vector2 targetCentre, Vector2 targetSize, Vector2 holeSize)
    {
        var margin = (holeSize - targetSize) / 2;
        var size = MathF.Min(margin.X, margin.Y) * PointerShare;
        var nearerEdge = new Vector2(targetCentre.X < 0 ? -1 : 1, 0);
        var middle = new Vector2(0, targetCentre.Y > 0 ? -1 : 1);
        Vector2[] sides = [nearerEdge, -nearerEdge, middle, -middle];
        var side = sides.FirstOrDefault(side => OnScreen(PointerCentre(side)), middle);

        var inward = MathF.Abs(Vector2.Dot(side, margin)) - size - margin.X * PointerGapShare;
        _pointer.Box.Anchor = new Anchor(0.5f + side.X / 2, 0.5f + side.Y / 2);
        _pointer.Box.Offset = -side * inward;
        _pointer.Box.Width = _pointer.Box.Height = _pointerBob.Node.Box.Width = _pointerBob.Node.Box.Height = size;
        _pointerBob.Node.LocalRotation = MathF.Atan2(-side.X, side.Y) * 180 / MathF.PI;
        _pointerBob.Reach = side * MathF.Min(margin.X, margin.Y) * PointerBobShare;

        var skip = skipButton.Node.Box;
        var low = targetCentre.Y > 0;
        skip.Anchor = low ? Anchor.BottomRight : Anchor.TopRight;
        skip.Offset = new Vector2(-Theme.Margin, low ? SkipInset : -SkipInset);

        Vector2 PointerCentre(Vector2 side) =>
            targetCentre + side * (new Vector2(MathF.Abs(side.X), MathF.Abs(side.Y)) * targetSize / 2 + new Vector2(size / 2));

        bool OnScreen(Vector2 centre) => Screen.Bounds.Contains(centre - new Vector2(size / 2)) &&
            Screen.Bounds.Contains(centre + new Vector2(size / 2));
    }
}
