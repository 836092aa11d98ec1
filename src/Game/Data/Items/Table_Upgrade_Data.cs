namespace LanternRoad.Data;

/// <summary>A stat upgrade over a range of its levels.</summary>
public sealed class Table_Upgrade_Data : ITableRow
{
    public int Index;
    public int StartLevel;
    public int EndLevel;

    /// <summary>Gain per level, in percent.</summary>
    public float Value;

    public int BuyPrice;
    public E_Buff_Type BuffType;
    public int Name;
    public int Desc;

    int ITableRow.Key => Index;

    /// <summary>Whether this row gives the level <paramref name="step"/> of a stat of this kind.</summary>
    public bool Covers(E_Buff_Type type, int step) => BuffType == type && StartLevel <= step && step <= EndLevel;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StartLevel).Cell(ref EndLevel).Cell(ref Value).Cell(ref BuyPrice).Cell(ref BuffType)
        .Cell(ref Name).Cell(ref Desc);
}
