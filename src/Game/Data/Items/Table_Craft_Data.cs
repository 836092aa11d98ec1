/*
 * Holds one recipe, keyed by its own Index; Table_Craft finds it by ItemID or type instead.
 */
namespace LanternRoad.Data;

/// <summary>A recipe.</summary>
public sealed class Table_Craft_Data : ITableRow
{
    public int Index;
    public int level;
    public CraftType type;

    /// <summary>The item that it makes.</summary>
    public int ItemID;

    public string? Path;

    /// <summary>The items that it consumes; below 2 means none.</summary>
    public int Reward_0, Reward_1, Reward_2, Reward_3, Reward_4;

    public int Name;
    public sbyte Desc;
    public int Time;
    public int RewardCnt_0, RewardCnt_1, RewardCnt_2, RewardCnt_3, RewardCnt_4;

    int ITableRow.Key => Index;

    /// <summary>
    /// Passes each field by ref, so the codec can fill it as well as read it. The five RewardCnt
    /// cells close the row, apart from the Reward cells, so a new field must keep its place in both
    /// the chain and the data.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref level).Cell(ref type).Cell(ref ItemID).Cell(ref Path).Cell(ref Reward_0)
        .Cell(ref Reward_1).Cell(ref Reward_2).Cell(ref Reward_3).Cell(ref Reward_4).Cell(ref Name).Cell(ref Desc)
        .Cell(ref Time).Cell(ref RewardCnt_0).Cell(ref RewardCnt_1).Cell(ref RewardCnt_2).Cell(ref RewardCnt_3)
        .Cell(ref RewardCnt_4);
}
