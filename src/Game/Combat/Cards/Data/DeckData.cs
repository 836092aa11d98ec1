/*
 * Groups cards under an id and a name, settable only during initialization.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Collection;

/// <summary>A named list of cards.</summary>
public sealed class DeckData
{
    public string DeckId { get; init; } = "";
    public string DeckName { get; init; } = "";
    public IReadOnlyList<CardData> CardList { get; init; } = [];
}
