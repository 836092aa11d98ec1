namespace LanternRoad.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The list itself, for walks that run every frame and should not pay for an interface.</summary>
    internal List<Component> ComponentList => _components;

    // What drawing looks for on every node of the tree each frame, kept as components come and go.
    internal Component? FirstGroup { get; private set; }
    internal bool HasRenderer { get; private set; }
    internal bool HasDrawScope { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active node its create and enable hooks have run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        NoteDrawRoles();
        component.RefreshState();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeHidden || child.ActiveSelf) && child.GetBelow<T>(includeHidden) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and below it, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeHidden = false) where T : class =>
        [.. Subtree(includeHidden).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This node and those below it, in tree order.</summary>
    public List<Node> Subtree(bool includeHidden = false)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
            {
                if (includeHidden || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        NoteDrawRoles();
    }

    private void NoteDrawRoles()
    {
        (FirstGroup, HasRenderer, HasDrawScope) = (null, false, false);
        foreach (var component in _components)
        {
            if (component.DrawRole == DrawRole.Group)
                FirstGroup ??= component;
            HasRenderer |= component.DrawRole == DrawRole.Renderer;
            HasDrawScope |= component.DrawRole == DrawRole.Scope;
        }
    }
}
