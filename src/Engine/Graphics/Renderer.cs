namespace LanternRoad.Engine.Graphics;

/// <summary>Something with a place in the painting order: by sorting layer, then order, then place in the tree.</summary>
public abstract class Sorted : Component
{
    public int SortingLayer { get; set; }
    public int Order { get; set; }
}

/// <summary>A component that paints.</summary>
public abstract class Renderer : Sorted
{
    protected Renderer() => DrawRole = DrawRole.Renderer;

    public Color Color { get; set; } = Color.White;
    public Look Look { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Draw(DrawList list);
}

/// <summary>Makes a subtree take one place in the painting order; what is inside is sorted only against itself.</summary>
public class SortingGroup : Sorted
{
    public SortingGroup() => DrawRole = DrawRole.Group;

    /// <summary>Paint the subtree parents first and children in order, as a canvas does, whatever their layers and orders.</summary>
    public bool InTreeOrder { get; set; }

    /// <summary>Paint over all cameras, in canvas units.</summary>
    public bool OnScreen { get; set; }
}

/// <summary>Changes how its node's subtree is painted, such as its opacity or clip. Works where painting is in tree order.</summary>
public abstract class DrawScope : Component
{
    protected DrawScope() => DrawRole = DrawRole.Scope;

    /// <summary>Changes the list's opacity or clip, which are put back afterwards. False skips the subtree.</summary>
    public abstract bool Enter(DrawList list);
}
