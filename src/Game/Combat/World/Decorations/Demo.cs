namespace LanternRoad.Combat.World;

/// <summary>Restarts some nodes over and over by hiding them for a frame, to show off effects that play once.</summary>
public sealed class Demo : Component
{
    /// <summary>Seconds between restarts.</summary>
    public float it_time = 1.5f;

    public Node[] eachTransforms = [];

    protected override void OnStart() => StartRoutine(Repeat());

    private Steps Repeat()
    {
        while (eachTransforms.Length > 0)
        {
            Array.ForEach(eachTransforms, static node => node.SetActive(false));
            yield return Wait.NextFrame;
            Array.ForEach(eachTransforms, static node => node.SetActive(true));
            yield return Wait.Seconds(it_time);
        }
    }
}
