namespace LanternRoad.Data;

/// <summary>System languages and their national groups.</summary>
public sealed class Table_DeviceLanguage() : RowTable<Table_DeviceLanguage_Data>("DeviceLanguage");
