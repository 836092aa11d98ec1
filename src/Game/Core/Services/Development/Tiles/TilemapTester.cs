namespace LanternRoad.Core.Services;

/// <summary>Lays marker pictures over a corner of the tile grid, to check its layout by eye.</summary>
public sealed class TilemapTester : Component
{
    private const int Columns = 30;
    private const int Rows = 15;

    protected override void OnStart()
    {
        var map = new TilemapManager();
        map.GenerateTiles();
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
                Node.AddChild($"({x},{y})", map.GetTilePosition(x, y))
                    .Add(new SpriteRenderer { Sprite = Sprites.Get("DebugTile") });
        }
    }
}
