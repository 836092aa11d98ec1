namespace OrvGames.OrvDeck.Scripts.Data.Characters;

/// <summary>One step of an enemy's ability. Its values arrive already scaled for the stage.</summary>
public sealed class EnemyActionData(Table_Stage_Data data, int stageindex)
{
    public int StageIndex { get; } = stageindex;
    public EnemyActionType ActionType => data.actiontype;
    public string Animation => data.Animation ?? "";
    public AttackType AtkType => data.AttackType;
    public ActionTargetType ActionTargetType => data.ActionTargetType;

    /// <summary>A fresh draw from the action's range at every read.</summary>
    public float ActionValue => Dice.Range((float)data.MinD, data.MaxD);
}
