/*
 * Reads the tables into memory and remembers where each row stood, which the requirement methods
 * need to report a fault. The constructor does all the reading: settings first, then the texts
 * from their own sources, then one CSV file for each remaining table. Both kinds of row table end
 * in Fill, which records origins, indexes the rows by Key and lists the table in Records for
 * writing.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The game's tables as their sources give them, with the file and line that each row came from.</summary>
public sealed partial class TableContent
{
    private readonly ContentBuild _build;
    /// <summary>
    /// Holds tables as well as rows, so either can be given as the place of a fault. Looking up an
    /// object that was not entered throws.
    /// </summary>
    private readonly Dictionary<object, (string File, int Line)> _origins = [];

    public TableContent(ContentBuild build)
    {
        _build = build;
        ReadSettings();
        Fill(Tables.o_String, TextSources.FileOf(build, Language.En), TextSources.Read(build));
        Read(Tables.o_Buff);
        Read(Tables.o_Card);
        Read(Tables.o_CardPlayer);
        Read(Tables.o_Craft);
        Read(Tables.o_DeviceLanguage);
        Read(Tables.o_Equipments);
        Read(Tables.o_Item);
        Read(Tables.o_Level);
        Read(Tables.o_LocalNotification);
        Read(Tables.o_Mission);
        Read(Tables.o_Npc);
        Read(Tables.o_Package);
        Read(Tables.o_RoulleteReward);
        Read(Tables.o_Shop);
        Read(Tables.o_Stage);
        Read(Tables.o_StageReward);
        Read(Tables.o_StageSub);
        Read(Tables.o_String_Chat);
        Read(Tables.o_Upgrade);
        Read(Tables.o_WeaklyReward);
    }

    /// <summary>Not published: the checks use these tables' own queries, never the static ones.</summary>
    public TableManager Tables { get; } = new();

    /// <summary>What each table's file is to hold.</summary>
    public Dictionary<TableFile, IReadOnlyCollection<ICellRecord>> Records { get; } = [];

    private void ReadSettings()
    {
        var settings = Tables.o_Config_Setting;
        var file = CsvReader.FileOf(_build, settings);
        // The factory returns the settings object itself, so reading fills it in place. Should
        // there be two records, both write to that one object, and the origin is the line of the
        // last.
        var records = CsvReader.Read(_build, file, () => settings);
        _origins[settings] = (file, records.Count > 0 ? records[^1].Line : 1);
        Require(settings, records.Count == 1, "the settings are exactly one record");
        Records[settings] = [settings];
    }

    private void Read<TRow>(RowTable<TRow> table) where TRow : class, ITableRow, new()
    {
        var file = CsvReader.FileOf(_build, table);
        Fill(table, file, CsvReader.Read(_build, file, () => new TRow()));
    }

    private void Fill<TRow>(RowTable<TRow> table, string file, List<(TRow Record, int Line)> rows)
        where TRow : class, ITableRow, new()
    {
        _origins[table] = (file, 1);
        foreach (var (row, line) in rows)
        {
            // The origin must be entered before Require, which looks it up when the key is
            // repeated.
            _origins[row] = (file, line);
            // TryAdd keeps the first row of a key; a later one is reported and stays out of the
            // table.
            Require(row, table.mapTable.TryAdd(row.Key, row), $"repeated Index {row.Key}");
        }
        Records[table] = table.Rows;
    }
}
