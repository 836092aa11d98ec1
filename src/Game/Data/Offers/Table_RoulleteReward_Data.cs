/*
 * Holds one wheel segment, keyed by Index; RoulleteType is its last cell, and the chain in Cells
 * sets that order for the codec.
 */
namespace LanternRoad.Data;

/// <summary>A segment of a roulette.</summary>
public sealed class Table_RoulleteReward_Data : ITableRow
{
    public int Index;
    public int RewardCount;
    public E_Goods_Type Reward_Type;
    public E_SoulPoint Soul_Type;
    public int Spin;
    public E_RoulleteType RoulleteType;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref RewardCount).Cell(ref Reward_Type).Cell(ref Soul_Type).Cell(ref Spin)
        .Cell(ref RoulleteType);
}
