namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>A flat card, without a living figure.</summary>
public sealed class CardUI : CardBase;
