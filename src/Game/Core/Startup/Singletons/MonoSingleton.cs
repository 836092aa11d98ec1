namespace LanternRoad.Core.Startup;

/// <summary>A component of which a scene has one. It goes with its scene, and a second copy destroys its own node.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>None until an object of the type has been created; this never creates one.</summary>
    public static T? Instance => InstanceSlot<T>.Value;

    /// <summary>Finds the instance in the open scenes, or else creates it.</summary>
    public static void InitInstance() =>
        InstanceSlot<T>.Value ??= SceneDirector.Find<T>() ?? SceneDirector.Active.AddChild(typeof(T).FullName!).Add<T>();

    protected override void OnCreate()
    {
        InstanceSlot<T>.Value ??= (T)this;
        if (Instance != this)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            InstanceSlot<T>.Value = null;
    }
}
