namespace DashGame;

/// <summary>Hands an enemy the overlaps of one of its triggers. Those of the attack area have no effect.</summary>
public sealed class TriggerRelay : Component, ITriggerListener
{
    public Mode mode;
    public ObstacleEnemy? owner;

    public enum Mode
    {
        Aggro,
        Attack,
    }

    public void OnOverlapBegin(Collider other)
    {
        if (mode == Mode.Aggro)
            owner?.OnAggroTriggerEnter(other);
        else
            owner?.OnAttackTriggerEnter(other);
    }

    public void OnOverlapStay(Collider other)
    {
        if (mode == Mode.Aggro)
            owner?.OnAggroTriggerStay(other);
        else
            owner?.OnAttackTriggerStay(other);
    }

    public void OnOverlapEnd(Collider other)
    {
        if (mode == Mode.Aggro)
            owner?.OnAggroTriggerExit(other);
    }
}
