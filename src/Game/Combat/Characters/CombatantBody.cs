namespace LanternRoad.Combat;

/// <summary>
/// The nodes of anyone who stands on the road: a figure in a sorting group, with anchors measured from its drawing.
/// </summary>
public sealed class CombatantBody
{
    /// <summary>Figures stand a little smaller than they are drawn, so that a full party and a full wave have room.</summary>
    private const float Scale = 0.86f;

    /// <summary>A boss any wider would hide the rest of its wave.</summary>
    private const float WidestEnemy = 1f;

    /// <summary>From the front of the figure to where an attacker stands, by <see cref="AttackType"/>.</summary>
    private static readonly float[] StandOffs = [0.24f, 0.56f, 0.8f, 0.8f];

    /// <summary>An attacker stands this much lower, which draws it in front of its target.</summary>
    private const float InFront = 0.02f;
    private const float MostHalfWidth = 0.42f;

    public CombatantBody(string path, bool isEnemy = false)
    {
        Root = new Node(path);
        Group = Root.AddChild("Model").Add(new SortingGroup { SortingLayer = SortingLayers.Character });
        Figure = Figure.Create(path);
        float scale = isEnemy ? Math.Min(Scale, WidestEnemy / Figure.Bounds.Width) : Scale;
        Group.Node.AddChild(Figure.Node).SetScale(scale);

        var forwards = new Vector2(isEnemy ? -1f : 1f, 1f);
        float halfWidth = Math.Min(scale * Figure.Bounds.Width / 2f, MostHalfWidth);
        Chest = Root.AddChild("Chest", scale * Figure.Chest * forwards);
        Head = Root.AddChild("Head", new(0f, scale * Figure.Height));
        Muzzle = Root.AddChild("Muzzle", scale * Figure.Muzzle * forwards);
        EffectAnchors = [Root.AddChild("Feet"), Muzzle, Chest, Head];
        HitPoints = [.. StandOffs.Select(gap => Root.AddChild("Stand", new Vector2(halfWidth + gap, -InFront) * forwards))];
    }

    public Node Root { get; }

    /// <summary>Holds the figure and its aura. Bars, bubbles and effects lie outside it, in front of every figure.</summary>
    public SortingGroup Group { get; }

    /// <summary>On a node of its own, so that it can turn round without its anchors.</summary>
    public Figure Figure { get; }

    public Node Chest { get; }
    public Node Head { get; }
    public Node Muzzle { get; }
    public IReadOnlyList<Node> EffectAnchors { get; }
    public IReadOnlyList<Node> HitPoints { get; }

    public RectCollider TapArea(float halfWidth) =>
        Root.Add(RoadColliders.Trigger(new(2f * halfWidth, Head.LocalPosition.Y), Head.LocalPosition / 2f));

    /// <summary>Hangs a world canvas above the head.</summary>
    public T Overhead<T>(T canvas) where T : Component
    {
        Head.AddChild(canvas.Node).Get<SortingGroup>()?.SortingLayer = SortingLayers.Foreground;
        return canvas;
    }

    public T Underfoot<T>(T aura) where T : Component
    {
        Group.Node.AddChild(aura.Node);
        return aura;
    }
}
