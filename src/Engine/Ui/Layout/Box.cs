namespace LanternRoad.Engine.Ui;

/// <summary>
/// The rectangle of a UI node: how large it wants to be, where it sits in its parent and how it lays out its children.
/// Layout writes the node's position; whatever else moves the node is kept as <see cref="Offset"/>.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>A fixed width, or none to follow the content or the parent.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over in its row or column; 0 takes none.</summary>
    public float Share { get; set => Change(ref field, value); }

    /// <summary>Keeps the size of its content where its parent would stretch it.</summary>
    public bool Hugs { get; set => Change(ref field, value); }

    /// <summary>When set, the box leaves its parent's flow, takes no room there and is placed by this.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Distance of an anchored box from its anchors.</summary>
    public Edges Margin { get; set => Change(ref field, value); }

    /// <summary>Where in the box the node's origin lies, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    public Layout Layout { get; set => Change(ref field, value); } = Layout.Stack;

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Room between children, across and down.</summary>
    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>Where children gather when they do not fill the box.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>A pointer over this box stops here, whether or not anything answers it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size that the last layout gave it. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height, _size) = (value.X, value.Y, value);
    }

    /// <summary>The box in its node's own space.</summary>
    public Rect Rect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>How far the node is from where layout put it. Changing it lays nothing out again.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition - _home;
        set => Node.LocalPosition = _home + value;
    }

    /// <summary>The centre of the box in world space, which for a screen canvas is canvas units.</summary>
    public Vector2 WorldCenter => Node.ToWorld(Rect.Center);

    /// <summary>The smallest upright world rectangle around the box.</summary>
    public Rect WorldBounds => Rect.Transformed(Node.WorldMatrix);

    /// <summary>Whether a world point lies in the box, or within <paramref name="slack"/> of it.</summary>
    public bool Contains(Vector2 worldPoint, float slack = 0) =>
        Node.WorldMatrix.GetDeterminant() != 0 && Rect.Grown(slack).Contains(Node.ToLocal(worldPoint));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
