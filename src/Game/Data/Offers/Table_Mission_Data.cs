/*
 * Holds one mission row, keyed by Index.
 */
namespace LanternRoad.Data;

/// <summary>A mission.</summary>
public sealed class Table_Mission_Data : ITableRow
{
    public int Index;
    public int MissionCount;
    public E_Goods_Type Reward_Type;
    public int Reward;
    public E_Mission_Type MissionType;
    /// <summary>
    /// Not unique: Table_Mission gathers rows that share it into one list, so a single row is
    /// identified by Index.
    /// </summary>
    public E_Mission_ID MissionID;
    public int Name;
    public int TargetCount;
    public int Group;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref MissionCount).Cell(ref Reward_Type).Cell(ref Reward).Cell(ref MissionType)
        .Cell(ref MissionID).Cell(ref Name).Cell(ref TargetCount).Cell(ref Group);
}
