namespace LanternRoad.Ui;

/// <summary>Hosts routines that must outlive the object that started them.</summary>
public sealed class CoroutineRunner : Component
{
    private static CoroutineRunner? _instance;

    public static CoroutineRunner Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = new Node(nameof(CoroutineRunner)).Add<CoroutineRunner>();
                SceneDirector.Keep(_instance.Node);
            }
            return _instance;
        }
    }

    public static Routine Run(Steps routine) => Instance.StartRoutine(routine);
}
