namespace LanternRoad.Combat;

public sealed partial class PlayerStats
{
    /// <summary>How many of each switchable buff the hero holds.</summary>
    public Dictionary<E_BuffType, int> BuffList { get; } = [];

    /// <summary>Restores <paramref name="buffValue"/> percent of a stat's maximum.</summary>
    public void ApplyBuff(E_Buff_Type buffType, float buffValue, int playerid, Action? callback = null)
    {
        if (buffValue != 0f)
            Restore(buffType, buffValue / 100f);

        callback?.Invoke();
    }

    public void UseBuff(E_Buff_Type type, float addvalue, Action? callback = null) =>
        ApplyBuff(type, (int)addvalue, playerid, callback);

    public void UseBuff(Table_Item_Data item, int playerid, Action? callback = null)
    {
        ApplyBuff(item.Buff1, item.BuffValue1, playerid);
        ApplyBuff(item.Buff2, item.BuffValue2, playerid);
        ApplyBuff(item.Buff3, item.BuffValue3, playerid, callback);
    }

    /// <summary>A companion's buffs are passive (see <see cref="NpcManager"/>), so using one only reports back.</summary>
    public void UseBuff(Table_Npc_Data item, int playerId, Node? spawn, Node? target, Action? callback) => callback?.Invoke();

    /// <summary>A switchable buff has no effect of its own yet.</summary>
    public void UseBuff(E_BuffType type)
    {
    }

    public void AddBuff(int id)
    {
        if (TableManager.Buff.Find(id) is { } row)
            BuffList[row.BuffType] = BuffList.GetValueOrDefault(row.BuffType) + row.Count;
    }

    /// <summary>0 when the hero holds the buff, -1 when not.</summary>
    public int GetBuffValue(E_BuffType type) => BuffList.ContainsKey(type) ? 0 : -1;

    /// <summary>One stat summed over the five pieces of gear that the hero's row names.</summary>
    public float GetEquipmentValue(AttrType type)
    {
        if (CardPlayer_Data is not { } row)
            return 0f;

        float sum = 0f;
        foreach (int id in (ReadOnlySpan<int>)[row.Equip_0, row.Equip_1, row.Equip_2, row.Equip_3, row.Equip_4])
        {
            var value = TableManager.Equipments.GetEquipmentConvertValue(id, UserData.Instance.GetEquipmentsToolLevel(id));
            sum += type switch
            {
                AttrType.Health => value.HP,
                AttrType.Mana => value.MP,
                AttrType.Stamina => value.SP,
                AttrType.Att => value.Att,
                _ => 0,
            };
        }

        return sum;
    }

    public float GetConvetPower(int power) =>
        power * Math.Max(1f, GetEquipmentValue(AttrType.Att)) * Math.Max(1, GetBuffValue(E_BuffType.PowerUp));

    /// <summary>The health that a heal of <paramref name="percent"/> of the most health gives back.</summary>
    public int HealthRestoredBy(float percent) => (int)((int)percent / 100f * maxHP);

    private void Restore(E_Buff_Type type, float share)
    {
        switch (type)
        {
            case E_Buff_Type.Mana:
                CalcStats(AttrType.Mana, (int)(share * maxMP));
                break;
            case E_Buff_Type.Health:
                CalcStats(AttrType.Health, (int)(share * maxHP));
                break;
            case E_Buff_Type.Stamina:
                CalcStats(AttrType.Stamina, (int)(share * MaxSP));
                break;
            case E_Buff_Type.CoolTime:
                UserData.Instance.MinusCoolTime(0);
                break;
        }
    }
}
