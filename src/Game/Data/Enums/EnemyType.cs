namespace LanternRoad.Data;

/// <summary>The rank of an enemy; Special is an elite.</summary>
public enum EnemyType
{
    Normal,
    Special,
    Boss,
}
