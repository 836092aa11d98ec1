namespace LanternRoad.Data;

/// <summary>A companion. Index and ID are always equal.</summary>
public sealed class Table_Npc_Data : ITableRow
{
    public int Index;
    public int ID;
    public int Name;

    /// <summary>Tier.</summary>
    public int ClassLevel;

    /// <summary>Buff of each slot; GameUtil.npcBuffMap says of what kind.</summary>
    public int Value1, Value2, Value3, Value4, Value5;

    /// <summary>Name of the figure and of the portrait.</summary>
    public string? Path;

    /// <summary>Weight in the companion summon.</summary>
    public int Probablity;

    public int PurchaseValue;
    public E_Goods_Type PurchaseType;
    public E_BuffTarget BuffTarget;
    public E_NpcType NpcType;

    /// <summary>Dialogue group.</summary>
    public int ChatIndex;

    /// <summary>True for a companion who is in play.</summary>
    public bool IsLock;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref ID).Cell(ref Name).Cell(ref ClassLevel).Cell(ref Value1).Cell(ref Value2).Cell(ref Value3)
        .Cell(ref Value4).Cell(ref Value5).Cell(ref Path).Cell(ref Probablity).Cell(ref PurchaseValue).Cell(ref PurchaseType)
        .Cell(ref BuffTarget).Cell(ref NpcType).Cell(ref ChatIndex).Cell(ref IsLock);
}
