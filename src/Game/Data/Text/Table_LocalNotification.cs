namespace LanternRoad.Data;

/// <summary>Notifications, by kind.</summary>
public sealed class Table_LocalNotification() : RowTable<Table_LocalNotification_Data>("LocalNotification");
