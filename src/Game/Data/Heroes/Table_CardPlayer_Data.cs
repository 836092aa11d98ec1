namespace LanternRoad.Data;

/// <summary>A hero at one level.</summary>
public sealed class Table_CardPlayer_Data : ITableRow
{
    public int Index;
    public int Name;

    /// <summary>The hero id, shared by all rows of a hero.</summary>
    public int ID;

    public int Level;
    public int Tier;

    /// <summary>The experience from which this row counts as reached.</summary>
    public int LevelCount;

    public string? Card;
    public int Mana;
    public int Hp;
    public int MulipleDamage;

    /// <summary>Weight in the hero summon.</summary>
    public int Probablity;

    /// <summary>Name of the figure and of the portrait.</summary>
    public string? Path;

    public int Equip_0, Equip_1, Equip_2, Equip_3, Equip_4, Equip_5;

    /// <summary>Dialogue group.</summary>
    public int ChatIndex;

    public ElementType ElementType;
    public int ElementPower;
    public int Shield;
    public int ShieldPercentage;
    public int Doge;
    public int DogePercentage;

    /// <summary>Weight in the loot roller.</summary>
    public int Value;

    public int Stage;
    public int PurchaseValue;
    public E_Goods_Type PurchaseType;
    public float CardScale;
    public Vector3 CardOffset;

    /// <summary>Skill points on top of the hero's level.</summary>
    public int StartPoint;

    /// <summary>True for a hero who is in play.</summary>
    public bool IsLock;

    /// <summary>Price in souls during a run.</summary>
    public int SoulPoint;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Name).Cell(ref ID).Cell(ref Level).Cell(ref Tier).Cell(ref LevelCount).Cell(ref Card)
        .Cell(ref Mana).Cell(ref Hp).Cell(ref MulipleDamage).Cell(ref Probablity).Cell(ref Path).Cell(ref Equip_0)
        .Cell(ref Equip_1).Cell(ref Equip_2).Cell(ref Equip_3).Cell(ref Equip_4).Cell(ref Equip_5).Cell(ref ChatIndex)
        .Cell(ref ElementType).Cell(ref ElementPower).Cell(ref Shield).Cell(ref ShieldPercentage).Cell(ref Doge)
        .Cell(ref DogePercentage).Cell(ref Value).Cell(ref Stage).Cell(ref PurchaseValue).Cell(ref PurchaseType)
        .Cell(ref CardScale).Cell(ref CardOffset).Cell(ref StartPoint).Cell(ref IsLock).Cell(ref SoulPoint);
}
