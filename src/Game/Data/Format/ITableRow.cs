namespace LanternRoad.Data;

/// <summary>A record whose one list of cells serves both the game's reader and the content builder's writer.</summary>
public interface ICellRecord
{
    void Cells(CellCodec row);
}

/// <summary>A row of a table.</summary>
public interface ITableRow : ICellRecord
{
    /// <summary>The row's Index.</summary>
    int Key { get; }
}

public static class TableRowReading
{
    /// <summary>Reads a row's cells in column order, its texts through the shared buffer.</summary>
    public static void Read(this ICellRecord row, BinaryReader fs, byte[] buffer) => row.Cells(new CellReader(fs, buffer));
}
