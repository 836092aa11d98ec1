namespace LanternRoad.Data;

/// <summary>A skill of a hero.</summary>
public sealed class Table_Card_Data : ITableRow
{
    public int Index;

    /// <summary>Key of the skill's level; cool-downs go by Index.</summary>
    public int ID;

    public int Name;
    public int PlayerID;

    /// <summary>Price of a skill level in souls.</summary>
    public int SoulPoint;

    /// <summary>The hero level that unlocks it.</summary>
    public int PlayerLevel;

    public string? Animation;
    public int Mana;

    /// <summary>For a heal, a percentage of full health.</summary>
    public int MinDamage;

    public int MaxDamage;
    public string? Path;
    public string? CutSceneAudio;
    public bool CutScene;
    public string? Path_Icon;
    public ActionTargetType ActionTargetType;
    public AttackType AttackType;
    public MovementType MovementType;
    public ElementType ElementType;
    public SpecialKeywords SpecialKeywords;
    public bool UsableWithoutTarget;
    public int ExhaustAfterPlay;
    public RarityType RarityType;
    public CardActionType CardActionType;
    public int ElementPower;
    public int Critical;
    public int CriticalPercentage;
    public int BloodSuck;
    public int Icon_Scale;

    /// <summary>True for a skill that may appear in the skill bar.</summary>
    public bool lockskill;

    public bool testskill;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref ID).Cell(ref Name).Cell(ref PlayerID).Cell(ref SoulPoint).Cell(ref PlayerLevel)
        .Cell(ref Animation).Cell(ref Mana).Cell(ref MinDamage).Cell(ref MaxDamage).Cell(ref Path).Cell(ref CutSceneAudio)
        .Cell(ref CutScene).Cell(ref Path_Icon).Cell(ref ActionTargetType).Cell(ref AttackType).Cell(ref MovementType)
        .Cell(ref ElementType).Cell(ref SpecialKeywords).Cell(ref UsableWithoutTarget).Cell(ref ExhaustAfterPlay)
        .Cell(ref RarityType).Cell(ref CardActionType).Cell(ref ElementPower).Cell(ref Critical).Cell(ref CriticalPercentage)
        .Cell(ref BloodSuck).Cell(ref Icon_Scale).Cell(ref lockskill).Cell(ref testskill);
}
