namespace LanternRoad.Core.Services;

public enum TileType { None = -1, Normal, Wall, Obstacle }

/// <summary>One cell of a <see cref="TilemapManager"/>'s grid.</summary>
public sealed class Tile((int X, int Y) index)
{
    public (int X, int Y) Index => index;
    public TileType Type { get; set; } = TileType.Normal;
    public TileObject? PlacedObject { get; set; }

    public bool IsPassable => Type is not (TileType.Wall or TileType.Obstacle) && PlacedObject is null or { IsPassable: true };
}

/// <summary>Something that stands on a tile.</summary>
public sealed class TileObject : Component
{
    public bool IsPassable { get; set; }
}
