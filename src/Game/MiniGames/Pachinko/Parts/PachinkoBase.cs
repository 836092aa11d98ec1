namespace LanternRoad.MiniGames.Pachinko;

/// <summary>A trigger area of the board that reacts to the balls entering it.</summary>
public class PachinkoBase : Component, ITriggerListener
{
    public PachinkoType type;

    public virtual void OnOverlapBegin(Collider other)
    {
        if (other.Node.Tag == MiniGameTags.Ball && other.Node.Get<PachinkoBall>() is { } ball)
            OnBallEnter(ball);
    }

    public virtual void OnBallEnter(PachinkoBall ball)
    {
    }

    protected void ShowBurst() => EffectManager.Instance?.ShowLoopVFX(VFX_Type.CollectionExplosionYellow, Node);
}
