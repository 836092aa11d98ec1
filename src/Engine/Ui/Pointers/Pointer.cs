namespace LanternRoad.Engine.Ui;

/// <summary>A finger, the mouse or a key that stands in for a finger. Positions are in canvas units.</summary>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 PressPosition)
{
    /// <summary>How far it has moved since it went down.</summary>
    public Vector2 Travel => Position - PressPosition;
}
