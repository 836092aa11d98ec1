namespace OrvGames.OrvDeck.Scripts.EnemyBehaviour;

/// <summary>The arguments of an enemy action.</summary>
public sealed record EnemyActionParameters(float Value, CharacterBase? TargetCharacter, CharacterBase SelfCharacter)
{
    /// <summary>The target, or the acting enemy when there is none.</summary>
    public CharacterBase ChosenCharacter => TargetCharacter ?? SelfCharacter;

    /// <summary>The value as a whole number.</summary>
    public int Amount => Numbers.RoundToInt(Value);

    /// <summary>The value raised by one of the acting enemy's statuses, as a whole number.</summary>
    public int AmountWith(StatusType status) => Numbers.RoundToInt(Value + SelfCharacter.CharacterStats.StatusValue(status));
}
