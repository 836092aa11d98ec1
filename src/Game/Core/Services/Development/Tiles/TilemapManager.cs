namespace LanternRoad.Core.Services;

/// <summary>A skewed grid whose steps are measured from the picture "TileBase", a parallelogram.</summary>
public sealed class TilemapManager
{
    public const int MapSizeX = 256;
    public const int MapSizeY = 256;
    public const int MapStartX = 0;
    public const int MapStartY = 0;

    private const float OpaqueAbove = 0.02f;

    private float _tileWidth;
    private float _tileHeight;
    private float _horizontalAddition;
    private float _verticalAddition;
    private readonly Tile?[,] _tiles = new Tile[MapSizeX, MapSizeY];
    private readonly Vector2[,] _tilePositions = new Vector2[MapSizeX, MapSizeY];

    public void GenerateTiles()
    {
        SetTileValues();
        for (var x = MapStartX; x < MapSizeX; x++)
        {
            for (var y = MapStartY; y < MapSizeY; y++)
            {
                _tiles[x, y] = new Tile((x, y));
                _tilePositions[x, y] = new Vector2(
                    (_tileWidth - _horizontalAddition) * x + _horizontalAddition * y,
                    (_tileHeight - _verticalAddition) * y - _verticalAddition * x);
            }
        }
    }

    /// <summary>
    /// The skew is the height of the picture's left corner (the lowest opaque pixel of its leftmost opaque column) and the
    /// distance of its top corner from the left (the first opaque pixel of its top opaque row).
    /// </summary>
    public void SetTileValues()
    {
        if (Sprites.Get("TileBase") is not { } sprite)
            return;

        var opaque = OpaquePixels(sprite).ToList();
        var pixelSize = sprite.WorldSize / sprite.Region.Size;
        _verticalAddition = opaque.Min().Y * pixelSize.Y;
        _horizontalAddition = opaque.MaxBy(pixel => pixel.Y).X * pixelSize.X;
        (_tileWidth, _tileHeight) = (sprite.WorldSize.X, sprite.WorldSize.Y);
    }

    public bool IsValidIndex(int x, int y) => x is >= MapStartX and < MapSizeX && y is >= MapStartY and < MapSizeY;

    public Tile? GetTile(int x, int y) => IsValidIndex(x, y) ? _tiles[x, y] : null;

    public Tile? GetTile((int X, int Y) index) => GetTile(index.X, index.Y);

    /// <summary>Always the first tile: positions are not mapped back to the grid.</summary>
    public Tile? GetTile(Vector2 position) => GetTile(MapStartX, MapStartY);

    /// <summary>In world units; (-1, -1) outside the grid.</summary>
    public Vector2 GetTilePosition(int x, int y) => IsValidIndex(x, y) ? _tilePositions[x, y] : -Vector2.One;

    public Vector2 GetTilePosition((int X, int Y) index) => GetTilePosition(index.X, index.Y);

    /// <summary>Counted from the picture's bottom left.</summary>
    private static IEnumerable<(int X, int Y)> OpaquePixels(Sprite sprite)
    {
        var rgba = sprite.Texture.ReadPixels();
        var (left, bottom) = ((int)sprite.Region.X, (int)sprite.Region.Max.Y - 1);
        return
            from y in Enumerable.Range(0, (int)sprite.Region.Height)
            from x in Enumerable.Range(0, (int)sprite.Region.Width)
            where rgba[((bottom - y) * sprite.Texture.Width + left + x) * 4 + 3] / 255f > OpaqueAbove
            select (x, y);
    }
}
