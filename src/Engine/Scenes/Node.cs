namespace LanternRoad.Engine.Scenes;

/// <summary>
/// An object of the game: a place in the tree, a pose, and components. Hooks run only for nodes below the runtime's root,
/// so a subtree can be built and filled in peace and then attached.
/// </summary>
public sealed partial class Node(string name = "")
{
    private static int _lastId;

    private readonly List<Node> _children = [];
    private bool _isRoot;

    /// <summary>No two nodes of a game share one.</summary>
    public int Id { get; } = ++_lastId;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0..31: what cameras select by.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing and hit-testing order: the last is in front. Copy it before a loop that moves children.</summary>
    public IReadOnlyList<Node> Children => _children;

    internal List<Node> ChildList => _children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node and all above it are active, up to the runtime's root.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>The names from the scene down to here, for messages.</summary>
    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches <paramref name="child"/>, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector2 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves this node below another. With no parent it leaves the game until it is attached again.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{this} cannot be put below itself.");

        var world = WorldMatrix;
        var oldParent = Parent;
        oldParent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
            SetWorldMatrix(world);
        InvalidatePose();

        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        Notify(static component => component.OnParentChanged());
        RefreshActive();
    }

    /// <summary>Shows or hides the subtree. Its hooks have run when this returns; hiding ends its routines for good.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActive();
    }

    /// <summary>Removes the subtree at the end of this frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        SetParent(null);
        IsDestroyed = true;
    }

    public bool IsAtOrBelow(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    internal static Node NewRoot() => new("Root") { _isRoot = true, ActiveInTree = true };

    private void RefreshActive()
    {
        if (ActiveInTree == (ActiveSelf && (_isRoot || Parent is { ActiveInTree: true })))
            return;

        // All flags change before the first hook runs, so a hook sees the whole subtree in its new state.
        var lifecycle = Runtime.Current.Lifecycle;
        var affected = lifecycle.BorrowList();
        SetActiveInTree(!ActiveInTree, affected);

        // Not during the walk: a stopped routine's finally block may change the tree.
        if (!ActiveInTree)
            affected.ForEach(static component => component.StopAllRoutines());
        foreach (var component in affected)
            component.RefreshState();
        lifecycle.ReturnList(affected);
    }

    private void SetActiveInTree(bool active, List<Component> affected)
    {
        ActiveInTree = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.SetActiveInTree(active, affected);
        }
    }

    private void NotifyChildrenChanged() => Notify(static component => component.OnChildrenChanged());

    private void Notify(Action<Component> hook)
    {
        for (var i = 0; i < _components.Count; i++)
            hook(_components[i]);
    }
}
