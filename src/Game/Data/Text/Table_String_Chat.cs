namespace LanternRoad.Data;

/// <summary>The dialogues.</summary>
public sealed class Table_String_Chat() : RowTable<Table_String_Chat_Data>("String_Chat")
{
    /// <summary>The lines of a dialogue, in the order in which they are spoken.</summary>
    public List<Table_String_Chat_Data> GetChatData(int group) => [.. Rows.Where(line => line.ChatGroup == group)];
}
