namespace DashGame.Managers;

/// <summary>A component that wants to know when a <see cref="GameObjectPool"/> hands its node out or takes it back.</summary>
public interface IPoolable
{
    void OnSpawned();

    void OnDespawned();
}
