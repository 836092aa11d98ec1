namespace LanternRoad.Data;

/// <summary>One action of an enemy. An enemy's first row also holds its stats.</summary>
public sealed class Table_Stage_Data : ITableRow
{
    public int Index;

    /// <summary>The chapter.</summary>
    public int StageIndex;

    /// <summary>Shared by the rows of one enemy.</summary>
    public int eIndex;

    public int Sort;
    public EnemyType type;
    public EnemyActionType actiontype;
    public ActionTargetType ActionTargetType;
    public EnemyIntentionType EnemyIntentionType;
    public AttackType AttackType;
    public string? Animation;
    public string? Path;
    public int MinD;
    public int MaxD;
    public BigInteger RewardCost;

    /// <summary>Text id; for a boss also its dialogue group.</summary>
    public int Name;

    public sbyte Desc;
    public int Health;
    public int Exp;
    public ElementType ElementType;

    int ITableRow.Key => Index;

    public Table_Stage_Data Copy() => (Table_Stage_Data)MemberwiseClone();

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StageIndex).Cell(ref eIndex).Cell(ref Sort).Cell(ref type).Cell(ref actiontype)
        .Cell(ref ActionTargetType).Cell(ref EnemyIntentionType).Cell(ref AttackType).Cell(ref Animation).Cell(ref Path)
        .Cell(ref MinD).Cell(ref MaxD).Cell(ref RewardCost).Cell(ref Name).Cell(ref Desc).Cell(ref Health).Cell(ref Exp)
        .Cell(ref ElementType);
}
