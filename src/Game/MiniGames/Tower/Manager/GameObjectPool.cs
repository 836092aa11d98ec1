namespace DashGame.Managers;

/// <summary>Keeps idle copies of the tower's platforms, and hands them out placed and at rest.</summary>
public sealed class GameObjectPool : Component
{
    /// <summary>Made ready when the pool is created.</summary>
    public List<PoolEntry> entries = [];

    private readonly Dictionary<Func<Node>, Queue<Node>> pools = [];
    private readonly Dictionary<Node, Func<Node>> _origins = [];
    private Node poolRoot = null!;

    public void Prewarm(Func<Node> template, int count)
    {
        for (var i = 0; i < count; i++)
            QueueOf(template).Enqueue(NewCopy(template));
    }

    /// <summary>Makes sure that at least so many copies are idle.</summary>
    public void TopUp(Func<Node>? template, int count)
    {
        if (template is not null)
            Prewarm(template, count - QueueOf(template).Count);
    }

    public Node Spawn(Func<Node> template, Vector2 pos, float rot, Node? parent = null) =>
        Spawn(template, pos, rot, parent, keepWorldPosition: true);

    /// <summary>The copy ends at <paramref name="pos"/> either way; the flag only says how it is moved under its parent.</summary>
    public Node Spawn(Func<Node> template, Vector2 pos, float rot, Node? parent, bool keepWorldPosition)
    {
        var copy = QueueOf(template).TryDequeue(out var idle) ? idle : NewCopy(template);
        copy.SetParent(parent ?? poolRoot, keepWorldPosition);
        (copy.Position, copy.Rotation, copy.LocalScale) = (pos, rot, Vector2.One);
        copy.Get<PhysicsBody>()?.Halt();
        copy.Get<Collider>()?.Enabled = true;
        copy.SetActive(true);
        copy.Get<IPoolable>()?.OnSpawned();
        return copy;
    }

    /// <summary>Takes a copy back. What the pool did not make is destroyed.</summary>
    public void Despawn(Node instance)
    {
        instance.Get<IPoolable>()?.OnDespawned();
        instance.SetActive(false);
        instance.SetParent(poolRoot);
        (instance.LocalPosition, instance.LocalRotation) = (Vector2.Zero, 0);
        instance.Get<Collider>()?.Enabled = false;
        if (_origins.TryGetValue(instance, out var template))
            QueueOf(template).Enqueue(instance);
        else
            instance.Destroy();
    }

    protected override void OnCreate()
    {
        poolRoot = Node.AddChild("~PoolRoot");
        foreach (var entry in entries)
            Prewarm(entry.template, entry.prewarm);
    }

    private Queue<Node> QueueOf(Func<Node> template) => pools.TryGetValue(template, out var queue) ? queue : pools[template] = [];

    private Node NewCopy(Func<Node> template)
    {
        var copy = template();
        copy.SetActive(false);
        _origins[copy] = template;
        return poolRoot.AddChild(copy);
    }

    /// <summary>A template, and how many copies of it to make in advance.</summary>
    public sealed record PoolEntry(Func<Node> template, int prewarm);
}
