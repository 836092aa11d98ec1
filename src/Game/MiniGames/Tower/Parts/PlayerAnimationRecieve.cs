namespace DashGame;

/// <summary>Takes the dust event of a player's clips and ignores it: the manager shows the dust itself.</summary>
public sealed class PlayerAnimationRecieve : Component
{
    public Node? dustFx;

    public void ActiveDustFx(int on)
    {
    }
}
