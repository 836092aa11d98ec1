namespace LanternRoad.Core.Startup;

/// <summary>Holds the running game's one <typeparamref name="T"/>; a new game starts with every slot empty.</summary>
sealed class InstanceSlot<T> where T : class
{
    T? held;

    public static T? Value
    {
        get => Runtime.Current.Service<InstanceSlot<T>>().held;
        set => Runtime.Current.Service<InstanceSlot<T>>().held = value;
    }
}
