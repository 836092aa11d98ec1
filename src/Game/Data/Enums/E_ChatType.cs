namespace LanternRoad.Data;

/// <summary>The side that a line of dialogue is spoken from.</summary>
public enum E_ChatType : uint
{
    Left,
    Right,
    Select,
}
