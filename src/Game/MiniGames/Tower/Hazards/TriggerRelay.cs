namespace DashGame;

/// <summary>Hands an enemy the overlaps of one of its triggers. Those of the attack area have no effect.</summary>
public sealed class TriggerRelay(ObstacleEnemy owner, TriggerRelay.Mode mode) : Component, ITriggerListener
{
    public enum Mode
    {
        Aggro,
        Attack,
    }

    public void OnOverlapBegin(Collider other)
    {
        if (mode == Mode.Aggro)
            owner.OnAggroTriggerEnter(other);
    }

    public void OnOverlapStay(Collider other)
    {
        if (mode == Mode.Aggro)
            owner.OnAggroTriggerStay(other);
    }

    public void OnOverlapEnd(Collider other)
    {
        if (mode == Mode.Aggro)
            owner.OnAggroTriggerExit(other);
    }
}
