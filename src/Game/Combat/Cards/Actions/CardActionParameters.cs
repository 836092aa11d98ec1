namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>The arguments of a card action. There is no card view when the HUD's skill button runs the action.</summary>
public sealed record CardActionParameters(
    float Value, CharacterBase? TargetCharacter, CharacterBase SelfCharacter, CardData CardData, CardBase? CardBase)
{
    /// <summary>The target, or the acting hero when there is none.</summary>
    public CharacterBase ChosenCharacter => TargetCharacter ?? SelfCharacter;

    /// <summary>The value as a whole number.</summary>
    public int Amount => Numbers.RoundToInt(Value);

    /// <summary>The value raised by one of the acting hero's statuses, as a whole number.</summary>
    public int AmountWith(StatusType status) => Numbers.RoundToInt(Value + SelfCharacter.CharacterStats.StatusValue(status));
}
