namespace LanternRoad.Engine.Animation;

/// <summary>
/// A character drawn in parts, which its <see cref="Animator"/> poses. It faces right with its feet on the node, and takes
/// mirroring, colour and look as one picture would. Its measures are in the node's own units, unmirrored.
/// </summary>
public sealed class Figure : Renderer
{
    /// <summary>How many times its size on the road a figure may be drawn before its small parts blur.</summary>
    private const float LargeAbove = 1.8f;

    private const float ShadowFlatness = 0.24f;
    private const float DeepestShadow = 15;
    private const float ChestShare = 0.42f;

    private static readonly Color Shade = new(0.3f, 0.26f, 0.46f);

    /// <summary>Sprites have y up, and drawings y down.</summary>
    private static readonly Matrix3x2 SpriteToDrawing = Matrix3x2.CreateScale(1, -1);

    private readonly FigureModel _model;

    private Figure(FigureModel model, Animator animator)
    {
        _model = model;
        Animator = animator;
    }

    public Animator Animator { get; }

    /// <summary>Mirrors the picture only; nodes below stay where they are.</summary>
    public bool FlipX { get; set; }

    /// <summary>Draws a lowered alpha as shade. Parts that overlap would show through each other if they were translucent.</summary>
    public bool FadesToShade { get; set; }

    public bool ShowsShadow { get; set; } = true;

    /// <summary>What the figure covers at rest, weapon and all.</summary>
    public Rect Bounds => Rect.Between(_model.Plan.Bounds.Min, _model.Plan.Bounds.Max).Transformed(_model.ToNode);

    /// <summary>From the ground to the top of the figure.</summary>
    public float Height => Bounds.Max.Y;

    /// <summary>Where blows land.</summary>
    public Vector2 Chest => Anchor("chest") ?? new Vector2(0, float.Lerp(MathF.Max(0, Bounds.Y), Height, ChestShare));

    /// <summary>Where shots leave.</summary>
    public Vector2 Muzzle => Anchor("muzzle") ?? Chest with { X = Bounds.Max.X / 2 };

    /// <summary>Lets a worker read the rigs while the first frames are made, which the first figures would otherwise wait for.</summary>
    public static void ReadRigsAhead() => Runtime.Current.Service<FigureLibrary>().ReadRigsAhead();

    /// <summary>
    /// Reads every rig and figure of <paramref name="contentDir"/> on a worker before any game runs, which the next game on
    /// that content takes over at <see cref="ReadRigsAhead"/>. The task ends with the first file that could not be read, or none.
    /// </summary>
    public static Task<DamagedContentException?> ReadBeforeAnyGame(string contentDir) => FigureLibrary.ReadBeforeAnyGame(contentDir);

    /// <summary>A new, unattached node with the named figure and its animator.</summary>
    /// <param name="name">The drawing.</param>
    /// <param name="rig">Another rig than the drawing's own, with the same bones and other clips.</param>
    public static Figure Create(string name, string? rig = null)
    {
        var library = Runtime.Current.Service<FigureLibrary>();
        var model = library.ModelOf(name, rig);
        var node = new Node(name);
        var animator = node.Add(new Animator { LoopPhase = library.NextLoopPhase(), Graph = model.Graph });
        return node.Add(new Figure(model, animator));
    }

    /// <summary>A point that the drawing names; null when it has none of that name.</summary>
    public Vector2? Anchor(string name) =>
        _model.Plan.Anchors.TryGetValue(name, out var point) ? Vector2.Transform(point, _model.ToNode) : null;

    /// <summary>What the drawing says of the figure under that name; empty when it says nothing.</summary>
    public string Trait(string name) => _model.Plan.Traits.GetValueOrDefault(name, "");

    /// <summary>
    /// The box of each part that shows, where the current pose puts it, in the world, with the bone it hangs on: far
    /// tighter than <see cref="Bounds"/> around a figure that holds its arms or weapon out.
    /// </summary>
    public List<(string Bone, Rect Box)> PartBoxes()
    {
        var toWorld = _model.ToNode * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Node.WorldMatrix;
        var places = new BonePlace[_model.Bones.Length];
        Bone.Place(_model.Bones, Animator.Pose, places);
        var boxes = new List<(string, Rect)>(_model.Parts.Length);
        foreach (var part in _model.Parts)
        {
            if (places[part.Bone].Alpha > 0)
                boxes.Add((_model.Bones[part.Bone].Name, part.Small.Bounds.Transformed(SpriteToDrawing * places[part.Bone].Matrix * toWorld)));
        }

        return boxes;
    }

    public override void Draw(DrawList list)
    {
        var tint = FadesToShade ? (Color * Color.Lerp(Shade, Color.White, Alpha)).WithAlpha(1) : Color;
        var toWorld = _model.ToNode * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Node.WorldMatrix;
        if (ShowsShadow && _model.Shadow is { } shadow)
        {
            var radius = _model.Plan.ShadowRadius;
            var area = Rect.Around(Vector2.Zero, 2 * new Vector2(radius, MathF.Min(radius * ShadowFlatness, DeepestShadow)));
            list.Add(shadow, area, toWorld, Color.White.WithAlpha(tint.A));
        }

        Span<BonePlace> places = stackalloc BonePlace[_model.Bones.Length];
        Bone.Place(_model.Bones, Animator.Pose, places);

        var enlargement = MathF.Sqrt(MathF.Abs((toWorld * list.View).GetDeterminant())) / _model.Plan.Size;
        var large = enlargement > LargeAbove;
        foreach (ref readonly var part in _model.Parts.AsSpan())
        {
            var place = places[part.Bone];
            var picture = large ? part.Large : part.Small;
            list.Add(picture.Sprite.Texture.With(Look), picture.UvAtMin, picture.UvAtMax, picture.Bounds,
                SpriteToDrawing * place.Matrix * toWorld, tint.WithAlpha(tint.A * place.Alpha));
        }
    }
}
