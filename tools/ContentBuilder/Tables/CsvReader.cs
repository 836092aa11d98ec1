/*
 * Turns a comma-separated file into records, pairing each with its line so that later checks can
 * point at it. Read takes the first row that is not blank as the header, checks it against the
 * columns a record asks for, and fills a new record from each later row. The record itself names
 * its columns through Cells: ColumnNames only collects the names, while CellParser supplies the
 * values. Faults go to the build and reading continues.
 */
using nietras.SeparatedValues;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>Reads a table's source: a header of column names in any order, then a record on each line.</summary>
public static class CsvReader
{
    public const string Folder = "tables";

    /// <summary>A column for the reader of the source; the build ignores it.</summary>
    private const string NoteColumn = "#";

    public static string FileOf(ContentBuild build, TableFile table) => build.Source($"{Folder}/{table.Name}.csv");

    public static List<(T Record, int Line)> Read<T>(ContentBuild build, string file, Func<T> newRecord) where T : ICellRecord
    {
        var records = new List<(T, int)>();
        if (!File.Exists(file))
        {
            build.Refuse(file, 1, "the table's source is missing");
            return records;
        }

        // HasHeader is off so that the header arrives as an ordinary row, and the column count
        // check is off so that a row of the wrong length reaches the refusal below with its line
        // number.
        using var csv = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(file);
        string[]? header = null;
        foreach (var row in csv)
        {
            var (cells, line) = (row[..].ToStringsArray(), row.LineNumberFrom);
            // A blank line comes as no cells or as one empty cell.
            if (cells is [] or [""])
                continue;

            if (header == null)
                CheckHeader(header = cells, newRecord(), reason => build.Refuse(file, 1, reason));
            else if (cells.Length != header.Length)
                build.Refuse(file, line, $"{cells.Length} cells under {header.Length} columns");
            else
                records.Add((Fill(newRecord(), header, cells, reason => build.Refuse(file, line, reason)), line));
        }
        return records;
    }

    private static T Fill<T>(T record, string[] header, string[] cells, Action<string> refuse) where T : ICellRecord
    {
        // For a column the header lacks, IndexOf gives -1 and ElementAtOrDefault then gives null,
        // so the parser receives null and no exception is thrown.
        record.Cells(new CellParser(column => cells.ElementAtOrDefault(Array.IndexOf(header, column)), refuse));
        return record;
    }

    private static void CheckHeader(string[] header, ICellRecord record, Action<string> refuse)
    {
        var columns = new ColumnNames();
        record.Cells(columns);
        // Except yields a name once even if it is repeated; repeats are counted separately below.
        foreach (var name in header.Except([.. columns.Names, NoteColumn]))
            refuse($"unknown column '{name}'");
        foreach (var (name, _) in header.CountBy(name => name).Where(uses => uses.Value > 1))
            refuse($"repeated column '{name}'");
    }

    private sealed class ColumnNames : CellCodec
    {
        public List<string> Names { get; } = [];

        protected override void Visit<T>(ref T value, string column) => Names.Add(column);
    }
}
