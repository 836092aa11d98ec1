namespace DashGame;

/// <summary>Keeps a stack of three equal tiles behind the camera, sliding past at a share of its speed.</summary>
public sealed class RepeatingLayer(Node camera, float parallax) : Component
{
    /// <summary>A hair less than the pictures' 12 metres, so that no seam shows between them.</summary>
    public const float TileHeight = 11.99f;

    protected override void OnLateUpdate()
    {
        var height = camera.Position.Y;
        Node.Position = new Vector2(0, height + TileHeight / 2 - Numbers.Wrap(height * parallax + TileHeight / 2, TileHeight));
    }
}
