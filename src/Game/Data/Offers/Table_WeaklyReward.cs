namespace LanternRoad.Data;

/// <summary>The seven-day login calendar.</summary>
public sealed class Table_WeaklyReward() : RowTable<Table_WeaklyReward_Data>("WeaklyReward");
