namespace LanternRoad.MiniGames.Runner;

/// <summary>A soul on the track, which pays the player as the hero touches it.</summary>
public class ObstacleItem : Component, ITriggerListener
{
    private const string ChimeSound = "Spell Impact 3";
    private const string RewardSound = "NewItem";

    public E_SoulPoint E_SoulPoint;
    public CollisionMask heroLayer;
    public string heroTag = MiniGameTags.Player;

    /// <summary>What made it, and so which pool it goes back to.</summary>
    internal Func<ObstacleItem> originTemplate = null!;

    /// <summary>The generator on its node or above, taken at creation.</summary>
    private ItemGenerator? _generator;

    public virtual void OnSpawned()
    {
    }

    protected override void OnCreate() => _generator = Node.GetAbove<ItemGenerator>();

    public virtual void OnDespawned()
    {
    }

    public virtual void OnPicked(Hero? hero)
    {
        // Every colour is worth the same.
        UserData.Instance.UpdateSoulGoods(E_SoulPoint, ConfigData.DashGameGreenPoint);
        MainGameManager.Instance?.AddSoul(E_SoulPoint, ConfigData.DashGameGreenPoint);
    }

    public void OnOverlapBegin(Collider other)
    {
        if (other.IsHero(heroLayer, heroTag))
            PickUp(other.Node.GetAbove<Hero>());
    }

    /// <summary>Pays and leaves the track.</summary>
    internal void PickUp(Hero? hero)
    {
        OnPicked(hero);
        AudioManager.Instance.PlaySFX(ChimeSound);
        AudioManager.Instance.PlaySFX(RewardSound);
        if ((_generator ??= Node.GetAbove<ItemGenerator>()) is { } generator)
            generator.DespawnExternal(this, playEffect: true);
        else
            Node.DestroyNow();
    }
}
