namespace LanternRoad.Ui;

/// <summary>Hosts routines that must outlive the object that started them.</summary>
public sealed class CoroutineRunner : Component
{
    /// <summary>Held by the running game, so that a new game starts without a runner.</summary>
    private static CoroutineRunner? _instance
    {
        get => InstanceSlot<CoroutineRunner>.Value;
        set => InstanceSlot<CoroutineRunner>.Value = value;
    }

    /// <summary>Made on first use, on a node of its own that outlives every scene load.</summary>
    public static CoroutineRunner Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance!;

            var node = Runtime.Current.Root.AddChild(nameof(CoroutineRunner));
            _instance = node.Add<CoroutineRunner>();
            SceneDirector.Keep(node);
            return _instance;
        }
    }

    public static Routine Run(Steps routine) => Instance.StartRoutine(routine);
}
