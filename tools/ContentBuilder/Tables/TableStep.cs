namespace LanternRoad.ContentBuilder.Tables;

/// <summary>Turns content/tables and content/text into the game's table files, and checks what they say.</summary>
public static class TableStep
{
    private const int DataVersion = 1;

    /// <returns>The table files; none when the sources were refused.</returns>
    public static string[] Run(ContentBuild build)
    {
        var problemsBefore = build.Problems.Count;
        var content = new TableContent(build);

        // A row that could not be read would be reported again by everything that refers to it.
        if (build.Problems.Count > problemsBefore)
            return [];

        HeroChecks.Run(content);
        ItemChecks.Run(content);
        CompanionChecks.Run(content);
        StageChecks.Run(content);
        RewardChecks.Run(content);
        ShopChecks.Run(content);
        DialogueChecks.Run(content);
        SettingChecks.Run(content);
        NameChecks.Run(content);
        if (build.Problems.Count > problemsBefore)
            return [];

        foreach (var (table, records) in content.Records)
            WriteIfChanged(build.Output(table.ContentPath), CellWriter.ToFile(DataVersion, records));

        var refusals = new Table_String(Table_String.RefusalsName);
        var texts = content.Records.Single(table => table.Key is Table_String).Value;
        WriteIfChanged(build.Output(refusals.ContentPath), CellWriter.ToFile(
            DataVersion, [.. texts.Where(text => Table_String.RefusalIds.Contains(((Table_String_Data)text).Index))]));
        return [.. content.Records.Keys.Select(table => table.ContentPath), refusals.ContentPath];
    }

    private static void WriteIfChanged(string file, byte[] bytes)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(bytes))
            File.WriteAllBytes(file, bytes);
    }
}
