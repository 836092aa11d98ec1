namespace LanternRoad.Data;

/// <summary>The segments of the roulettes, in wheel order.</summary>
public sealed class Table_RoulleteReward() : RowTable<Table_RoulleteReward_Data>("RoulleteReward")
{
    public const int LobbySegments = 8;
}
