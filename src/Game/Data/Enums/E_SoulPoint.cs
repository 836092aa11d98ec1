namespace LanternRoad.Data;

/// <summary>A colour of souls, the currency that lasts for one run.</summary>
public enum E_SoulPoint
{
    Blue,
    Red,
    Green,
    Gray,
}
