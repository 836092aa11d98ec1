namespace LanternRoad.Data;

/// <summary>The element of a hero, skill or enemy: Steel, Light, Nature, Fire, Shadow, Water.</summary>
public enum ElementType
{
    Gray,
    Yellow,
    Green,
    Red,
    Black,
    Blue,
}
