namespace OrvGames.OrvDeck.Scripts.Enums;

/// <summary>What an enemy ability does.</summary>
public enum EnemyActionType
{
    Attack,
    Heal,
    Poison,
    Block,
}

/// <summary>The intention that an enemy shows before it acts.</summary>
public enum EnemyIntentionType
{
    Attack,
    Defend,
    Heal,
    Debuff,
    Special,
}
