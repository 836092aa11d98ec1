namespace LanternRoad.Data;

/// <summary>Every text, by id.</summary>
public sealed class Table_String() : RowTable<Table_String_Data>("String");
