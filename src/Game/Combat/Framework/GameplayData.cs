namespace OrvGames.OrvDeck.Scripts.Data.Settings;

/// <summary>The card framework's settings.</summary>
public sealed class GameplayData
{
    public int DrawCount { get; init; } = 4;
    public int MaxMana { get; init; } = 3;
    public IReadOnlyList<AllyBase> InitalAllyList { get; init; } = [];
    public DeckData InitalDeck { get; init; } = new();
    public int MaxCardOnHand { get; init; }
    public IReadOnlyList<CardData> AllCardsList { get; init; } = [];
    public Func<CardBase> CardPrefab { get; init; } = View.Create<Card3D>;
    public string DefaultName { get; init; } = "Orv";
    public bool UseStageSystem { get; init; }
    public bool IsRandomHand { get; init; }
    public int RandomCardCount { get; init; }
}
