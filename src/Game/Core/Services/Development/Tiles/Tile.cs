/*
 * Holds one grid cell's index, type and the object standing on it, and derives from the last two
 * whether it can be crossed.
 */
namespace LanternRoad.Core.Services;

public enum TileType { None = -1, Normal, Wall, Obstacle }

/// <summary>One cell of a <see cref="TilemapManager"/>'s grid.</summary>
public sealed class Tile((int X, int Y) index)
{
    private readonly (int X, int Y) _tileIndex = index;
    private TileType _tileType = TileType.Normal;
    private TileObject? _placedObject;

    public (int X, int Y) Index => _tileIndex;

    public TileType Type
    {
        get => _tileType;
        set => _tileType = value;
    }

    public TileObject? PlacedObject
    {
        get => _placedObject;
        set => _placedObject = value;
    }

    /// <summary>
    /// Both parts must hold: a Normal tile with an object whose isPassable is false is blocked,
    /// while None with no object passes.
    /// </summary>
    public bool IsPassable => _tileType is not (TileType.Wall or TileType.Obstacle) && _placedObject is null or { IsPassable: true };
}

/// <summary>Something that stands on a tile.</summary>
public sealed class TileObject : Component
{
    public bool isPassable;

    public bool IsPassable => isPassable;
}
