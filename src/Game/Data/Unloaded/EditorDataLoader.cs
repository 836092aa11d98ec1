namespace LanternRoad.Data;

/// <summary>Looks texts up in its own copy of the text table, for tools that run without the game.</summary>
public static class EditorDataLoader
{
    private static Table_String? cachedStringData;

    public static bool TryGetTextData(int index, out Table_String_Data? stringData)
    {
        if (cachedStringData == null)
        {
            cachedStringData = new Table_String();
            cachedStringData.Load(CellReader.NewTextBuffer(), InForceResources: true);
        }

        stringData = cachedStringData.Find(index);
        return stringData is { Index: > 0 };
    }

    public static void ClearCacheData() => cachedStringData = null;
}
