/*
 * Queues components that go live, starts them, and runs their per-frame hooks in the phases
 * Runtime.Frame calls. RefreshState joins a component here; StartNewcomers runs before each hook
 * pass, so OnStart comes before the first fixed step or update. Doomed nodes wait in their own
 * queue until DestroyDoomed.
 */
namespace LanternRoad.Engine.Scenes;

/// <summary>Calls the per-frame hooks of live components, and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _newcomers = new();
    private readonly Queue<Node> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private readonly HookList _fixedStep = new(nameof(Component.OnFixedStep), static component => component.OnFixedStep());
    private readonly HookList _update = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    private readonly HookList _lateUpdate = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public void Join(Component component)
    {
        if (!component.Started)
            _newcomers.Enqueue(component);
        _fixedStep.Join(component);
        _update.Join(component);
        _lateUpdate.Join(component);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // One that was disabled and enabled again before starting is queued twice; one not
            // live now queues again through Join.
            if (component.Started || !component.IsLive)
                continue;
            component.Started = true;
            Log.Guard(static newcomer => newcomer.OnStart(), component);
        }
    }

    public void FixedStep() => Run(_fixedStep);

    public void Update() => Run(_update);

    public void LateUpdate() => Run(_lateUpdate);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        // Nodes doomed by hooks during this loop go in the same call.
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>
    /// Each borrower gets its own list, as a hook run from one walk may start another.
    /// </summary>
    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private void Run(HookList hooks)
    {
        StartNewcomers();
        hooks.Run();
    }
}
