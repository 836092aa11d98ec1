/*
 * Holds one buff row, keyed by Index, while Table_Buff looks rows up by BuffType and takes the
 * first match.
 */
namespace LanternRoad.Data;

/// <summary>A hero buff that the player can switch on.</summary>
public sealed class Table_Buff_Data : ITableRow
{
    public int Index;
    public int BuffIndex;
    public int Level;
    public float Value0, Value1, Value2;
    public sbyte Count;
    public E_BuffTarget BuffTarget;
    public string? Icon;
    public E_BuffType BuffType;
    public float Time;

    int ITableRow.Key => Index;

    /// <summary>
    /// The chain fixes the cell order, which differs from a grouping by meaning: Time comes last,
    /// after BuffType.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref BuffIndex).Cell(ref Level).Cell(ref Value0).Cell(ref Value1).Cell(ref Value2)
        .Cell(ref Count).Cell(ref BuffTarget).Cell(ref Icon).Cell(ref BuffType).Cell(ref Time);
}
