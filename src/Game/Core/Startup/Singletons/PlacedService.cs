namespace LanternRoad.Core.Startup;

/// <summary>
/// A service that a start-up scene holds and that outlives every scene load. A later copy destroys its own node.
/// </summary>
public abstract class PlacedService<T> : Component where T : PlacedService<T>
{
    /// <summary>Null until its scene has loaded, which only the boot chain can see.</summary>
    public static T Instance => InstanceSlot<T>.Value!;

    /// <summary>Runs once, and only on the copy that became the instance.</summary>
    protected virtual void OnServiceCreate()
    {
    }

    protected sealed override void OnCreate()
    {
        if (InstanceSlot<T>.Value.Exists())
        {
            Node.Destroy();
            return;
        }

        InstanceSlot<T>.Value = (T)this;
        SceneDirector.Keep(Node);
        OnServiceCreate();
    }
}
