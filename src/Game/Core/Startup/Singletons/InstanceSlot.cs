namespace LanternRoad.Core.Startup;

/// <summary>Holds the running game's one <typeparamref name="T"/>; a new game starts with every slot empty.</summary>
internal sealed class InstanceSlot<T> where T : class
{
    private T? _held;

    public static T? Value
    {
        get => Runtime.Current.Service<InstanceSlot<T>>()._held;
        set => Runtime.Current.Service<InstanceSlot<T>>()._held = value;
    }
}
