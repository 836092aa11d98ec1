namespace LanternRoad.MiniGames.Runner;

/// <summary>A stretch of obstacles, as wide as its trigger box. It removes itself once the hero is well past.</summary>
public sealed class ObstacleGroup(RectCollider boxCollider) : Component
{
    public delegate void ObstacleGroupVoid(ObstacleGroup sender);

    public event ObstacleGroupVoid? Destroyed;

    public float Size => boxCollider.Size.X;

    /// <summary>Removes the whole group, not only this component.</summary>
    public void Destroy()
    {
        Destroyed?.Invoke(this);
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (MainGameManager.Instance?.hero.Node.Position.X - Node.Position.X > Size)
            Destroy();
    }
}
