namespace LanternRoad.Collection.Story;

public sealed partial class TutorialManager
{
    private const float PointerSize = 96;
    private const float PointerBob = 22;

    /// <summary>Tighter than the default, because the lobby's buttons stand close together.</summary>
    private const float HoleMargin = 16;

    private Node blockObject = null!;
    private Node dimObject = null!;
    private Node stencilArea = null!;
    private ParticleEmitter guideEffect = null!;
    private CanvasGroup dimCanvas = null!;
    private Box stencilHoleArea = null!;
    private PointerEvents _presses = null!;
    private Node _pointerAbove = null!;
    private Node _pointerBelow = null!;

    /// <summary>The click area in the hole: the only thing besides Skip that takes a tap.</summary>
    public Button stencilButton = null!;

    public Button skipButton = null!;

    protected override Node Build()
    {
        extraPaddingPx = HoleMargin;
        var hole = Kit.Stack(
                Kit.Picture(KitArt.Select).Cover(-8),
                Kit.Blocker(out stencilButton),
                Kit.Spot(out var middle),
                Arrow(out _pointerAbove, Anchor.Top, up: 1),
                Arrow(out _pointerBelow, Anchor.Bottom, up: -1).Hidden())
            .Size(minTouchSizePx).At(Anchor.Center).Hidden().Ref(out stencilHoleArea);
        var dim = new HoledCover { Color = Theme.Dim.WithAlpha(0.6f), Hole = stencilHoleArea, Rim = Sprites.Get(KitArt.HoleRim) };
        guideEffect = middle.Add(new ParticleEmitter(Sparkles()) { InCanvas = true, PlayOnEnable = false });

        return Kit.Screen(
                Kit.Blocker().Ref(out blockObject),
                Kit.Screen(Kit.Screen().With(dim).Group(out dimCanvas).Ref(out dimObject), hole).Ref(out stencilArea),
                Kit.Button(out skipButton, Texts.SkipStory).At(Anchor.Right, -Theme.Margin, 0))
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

    private static Node Arrow(out Node arrow, Anchor side, float up) =>
        Kit.Stack(Kit.Icon(KitArt.ArrowDown, PointerSize).Tint(Theme.Gold).Rotated(up > 0 ? 0 : 180)
                .With(new Bobbing { Reach = new Vector2(0, PointerBob * up) }))
            .Size(PointerSize).At(side, 0, (PointerSize + 8) * up).Ref(out arrow);

    private void PlacePointer(bool below)
    {
        _pointerAbove.SetActive(!below);
        _pointerBelow.SetActive(below);
    }
}
