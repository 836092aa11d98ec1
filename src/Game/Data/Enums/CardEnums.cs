namespace OrvGames.OrvDeck.Scripts.Enums;

/// <summary>What a card does when it is played.</summary>
public enum CardActionType
{
    Attack,
    Heal,
    Block,
    IncreaseStrength,
    IncreaseMaxHealth,
    Draw,
    EarnMana,
    LifeSteal,
    Stun,
    Exhaust,
}

/// <summary>The rarity of a card.</summary>
public enum RarityType
{
    Common,
    Rare,
    Legendary,
}

/// <summary>A keyword printed on a card.</summary>
public enum SpecialKeywords
{
    Block,
    Strength,
    Poison,
    Exhaust,
    Dexterity,
    Stun,
}
