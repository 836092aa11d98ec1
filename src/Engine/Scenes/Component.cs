namespace LanternRoad.Engine.Scenes;

internal enum DrawRole : byte
{
    None,
    Renderer,
    Group,
    Scope,
}

/// <summary>A behaviour of a node. What a hook throws is logged and ends only that call.</summary>
public abstract partial class Component
{
    private bool _created;
    private bool _destroying;

    /// <summary>Set when the component is added to a node, so not yet in its constructor.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>Switches the per-frame hooks and drawing. Routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Enabled, on an active node, and told so.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    /// <summary>What drawing makes of this component, fixed by its class, so that the walk over the tree need not test types.</summary>
    internal DrawRole DrawRole { get; private protected init; }

    /// <summary>As soon as the component has its node, active or not.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active, inside the call that made it so.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or fixed step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>Also when a node above is hidden, and before destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A child came, went, moved in order, or was shown or hidden. Also called on hidden nodes.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>This node got another parent. Also called on hidden nodes.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Node}.");
        Node = node;
        OnAttach();
    }

    /// <summary>Runs whichever hooks bring this component in line with its node. Hooks may change that node again.</summary>
    internal void RefreshState()
    {
        if (Node is null)
            return;

        if (!_created && !_destroying && Node.ActiveInTree)
        {
            _created = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        var live = Enabled && !_destroying && Node.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Runtime.Current.Lifecycle.Join(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void DestroyNow()
    {
        if (_destroying)
            return;

        _destroying = true;
        RefreshState();
        StopAllRoutines();
        if (_created)
            Log.Guard(static component => component.OnDestroy(), this);
        IsDestroyed = true;
        Node.Remove(this);
    }
}
