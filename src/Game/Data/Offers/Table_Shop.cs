namespace LanternRoad.Data;

/// <summary>The offers of both shops.</summary>
public sealed class Table_Shop() : RowTable<Table_Shop_Data>("Shop");
