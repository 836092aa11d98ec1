/*
 * Carries the settings from which a run of the card framework starts. They can be set only while
 * the object is being initialised. PersistentGameplayData copies the values that may change during
 * a run, such as mana and draw count, and reads the decks and the random card count from here when
 * it deals; GameManager calls the card factory for each card it builds.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Settings;

/// <summary>The card framework's settings.</summary>
public sealed class GameplayData
{
    private int drawCount = 4;
    private int maxMana = 3;
    private IReadOnlyList<AllyBase> initalAllyList = [];
    private DeckData initalDeck = new();
    private int maxCardOnHand;
    private IReadOnlyList<CardData> allCardsList = [];
    /// <summary>
    /// A factory rather than a shared instance, because GameManager reparents and fills the card
    /// that each call returns.
    /// </summary>
    private Func<CardBase> cardPrefab = View.Create<Card3D>;
    private string defaultName = "Orv";
    private bool useStageSystem;
    private bool isRandomHand;
    /// <summary>
    /// Counts only when isRandomHand is set; left at 0, a random deal gives no cards.
    /// </summary>
    private int randomCardCount;

    public int DrawCount { get => drawCount; init => drawCount = value; }
    public int MaxMana { get => maxMana; init => maxMana = value; }
    public IReadOnlyList<AllyBase> InitalAllyList { get => initalAllyList; init => initalAllyList = value; }
    public DeckData InitalDeck { get => initalDeck; init => initalDeck = value; }
    public int MaxCardOnHand { get => maxCardOnHand; init => maxCardOnHand = value; }
    public IReadOnlyList<CardData> AllCardsList { get => allCardsList; init => allCardsList = value; }
    public Func<CardBase> CardPrefab { get => cardPrefab; init => cardPrefab = value; }
    public string DefaultName { get => defaultName; init => defaultName = value; }
    public bool UseStageSystem { get => useStageSystem; init => useStageSystem = value; }
    public bool IsRandomHand { get => isRandomHand; init => isRandomHand = value; }
    public int RandomCardCount { get => randomCardCount; init => randomCardCount = value; }
}
