namespace LanternRoad.Data;

/// <summary>One grade of a piece of gear. Its stats are percentages.</summary>
public sealed class Table_Equipments_Data : ITableRow
{
    public int Index;
    public string? Icon;
    public E_Equip_Type EquipmentType;

    /// <summary>Shared by all grades of the piece.</summary>
    public int OriginIndex;

    public int grade;
    public int PlayerIndex;

    /// <summary>Weight in the gear summon.</summary>
    public int Probablity;

    public int DAMAGE;
    public int HP;
    public int MANA;
    public int CRITICAL;
    public int SHIELD;

    /// <summary>Critical chance.</summary>
    public int ELEMENTS;

    /// <summary>Items that an upgrade consumes; below 2 means none.</summary>
    public int Craft_0, Craft_1, Craft_2, Craft_3, Craft_4;

    public int Name;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Icon).Cell(ref EquipmentType).Cell(ref OriginIndex).Cell(ref grade).Cell(ref PlayerIndex)
        .Cell(ref Probablity).Cell(ref DAMAGE).Cell(ref HP).Cell(ref MANA).Cell(ref CRITICAL).Cell(ref SHIELD)
        .Cell(ref ELEMENTS).Cell(ref Craft_0).Cell(ref Craft_1).Cell(ref Craft_2).Cell(ref Craft_3).Cell(ref Craft_4)
        .Cell(ref Name);
}
