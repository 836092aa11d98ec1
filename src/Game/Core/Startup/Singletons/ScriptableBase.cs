namespace LanternRoad.Core.Startup;

/// <summary>
/// A settings object outside the scenes, made once at start-up. Its constructor is where its settings are written.
/// </summary>
public abstract class ScriptableBase<T> where T : ScriptableBase<T>, new()
{
    /// <summary>Null before <see cref="Init"/>, which the boot chain runs ahead of everything that reads it.</summary>
    public static T Instance => InstanceSlot<T>.Value!;

    public static Steps Init()
    {
        yield return Wait.NextFrame;
        InitLocal();
    }

    /// <summary>The same without waiting.</summary>
    public static void InitLocal() => InstanceSlot<T>.Value = new T();
}
