namespace LanternRoad.Ui;

/// <summary>Hosts routines that must outlive the object that started them.</summary>
public sealed class CoroutineRunner : OnDemandService<CoroutineRunner>
{
    public static Routine Run(Steps routine) => Instance.StartRoutine(routine);
}
