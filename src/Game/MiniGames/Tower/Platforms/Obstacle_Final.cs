using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>The goal: touching any of its sensors wins the climb.</summary>
public sealed class Obstacle_Final : Obstacle, ITriggerListener
{
    public void OnOverlapBegin(Collider other)
    {
        if (IsPlayerCollider(other))
            GameManager.Instance?.GameOver(true);
    }
}
