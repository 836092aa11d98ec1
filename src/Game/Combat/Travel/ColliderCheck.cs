using AA;

namespace LanternRoad.Combat;

/// <summary>A trigger that travels with the party: one stops it at a wave, the other picks up drops and finds the cage.</summary>
public sealed class ColliderCheck : Component, ITriggerListener
{
    public const string EnemyTag = "Enemy";

    public enum ColliderType { Enemy, Carrige }

    public required ColliderType type { get; init; }
    public required RectCollider Collider2D { get; init; }

    public void OnOverlapBegin(Collider other)
    {
        var combat = CombatManager.Instance;
        if (type == ColliderType.Enemy && other.Node.Tag == EnemyTag)
            combat.MeetWave();
        else if (type == ColliderType.Carrige && other.Node.Tag == Product.Tag && combat._isMove)
            PickUp(other.Node, combat);
    }

    /// <summary>While a cage waits ahead, drops stay where they are: they are credited at the cage.</summary>
    private static void PickUp(Node found, CombatManager combat)
    {
        if (combat.NpcCage.IsOpen)
        {
            if (found.Get<NpcCage>() != null)
                combat.ArriveCage();
        }
        else if (found.Get<Product>() is { } drop && combat.CacheProduct.Remove(drop))
        {
            drop.RewardProduct();
        }
    }
}
