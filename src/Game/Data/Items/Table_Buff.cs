namespace LanternRoad.Data;

/// <summary>The hero buffs behind the HUD's buff buttons.</summary>
public sealed class Table_Buff() : RowTable<Table_Buff_Data>("Buff")
{
    public Table_Buff_Data? GetBuffData(E_BuffType type) => Rows.FirstOrDefault(buff => buff.BuffType == type);
}
