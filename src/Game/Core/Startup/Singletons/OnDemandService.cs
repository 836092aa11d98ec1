namespace LanternRoad.Core.Startup;

/// <summary>A long-lived service that makes a node for itself, named after its class, when it is first asked for.</summary>
public abstract class OnDemandService<T> : PlacedService<T> where T : OnDemandService<T>, new()
{
    public static new T Instance =>
        PlacedService<T>.Instance.Exists() ? PlacedService<T>.Instance : Runtime.Current.Root.AddChild(typeof(T).Name).Add<T>();
}
