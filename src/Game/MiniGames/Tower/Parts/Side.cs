namespace DashGame;

/// <summary>Keeps its x and stays level with the main camera.</summary>
public sealed class Side : Component
{
    private Camera? cam;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnUpdate()
    {
        if (cam.Exists())
            Node.Position = Node.Position with { Y = cam.Node.Position.Y };
    }
}
