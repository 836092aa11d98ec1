/*
 * Keeps the changing state of a run: gold, mana, party, place on the map, cards and the heroes'
 * health. The constructor copies its starting values from GameplayData, and that object is kept
 * because DealInitialCards reads the decks from it later. The card list is empty until
 * DealInitialCards has run. SetAllyHealthData keeps one health entry per hero as long as entries
 * are added through it alone.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Settings;

/// <summary>The card framework's record of a run. It lives in memory only.</summary>
public sealed class PersistentGameplayData
{
    private readonly GameplayData _gameplayData;
    private int currentGold;
    private int drawCount;
    private int maxMana;
    private int currentMana;
    private bool canUseCards;
    private bool canSelectCards;
    private bool isRandomHand;
    private List<AllyBase> allyList;
    private int currentStageId;
    private int currentEncounterId;
    private bool isFinalEncounter;
    private List<CardData> currentCardsList;
    private List<AllyHealthData> allyHealthDataDataList;

    public PersistentGameplayData(GameplayData gameplayData)
    {
        _gameplayData = gameplayData;
        drawCount = gameplayData.DrawCount;
        maxMana = gameplayData.MaxMana;
        // Mana starts full; later changes to MaxMana do not carry over to CurrentMana.
        currentMana = maxMana;
        canUseCards = true;
        canSelectCards = true;
        isRandomHand = gameplayData.IsRandomHand;
        // The spread makes a new list, so heroes joining or leaving the run do not alter the
        // settings' list, though both lists refer to the same AllyBase objects.
        allyList = [.. gameplayData.InitalAllyList];
        currentStageId = 0;
        currentEncounterId = 0;
        currentGold = 0;
        isFinalEncounter = false;
        currentCardsList = [];
        allyHealthDataDataList = [];
    }

    public int CurrentGold { get => currentGold; set => currentGold = value; }
    public int DrawCount { get => drawCount; set => drawCount = value; }
    public int MaxMana { get => maxMana; set => maxMana = value; }
    public int CurrentMana { get => currentMana; set => currentMana = value; }
    public bool CanUseCards { get => canUseCards; set => canUseCards = value; }
    public bool CanSelectCards { get => canSelectCards; set => canSelectCards = value; }
    public bool IsRandomHand { get => isRandomHand; set => isRandomHand = value; }
    public List<AllyBase> AllyList { get => allyList; set => allyList = value; }
    public int CurrentStageId { get => currentStageId; set => currentStageId = value; }
    public int CurrentEncounterId { get => currentEncounterId; set => currentEncounterId = value; }
    public bool IsFinalEncounter { get => isFinalEncounter; set => isFinalEncounter = value; }
    public List<CardData> CurrentCardsList { get => currentCardsList; set => currentCardsList = value; }
    public List<AllyHealthData> AllyHealthDataList { get => allyHealthDataDataList; set => allyHealthDataDataList = value; }

    /// <summary>Replaces the cards with a random hand or with the initial deck.</summary>
    public void DealInitialCards()
    {
        // Empties the existing list instead of replacing it, so code that already holds the list
        // sees the new cards, and a second deal does not pile up on the first.
        CurrentCardsList.Clear();
        // The run's own flag decides here, not the setting it was copied from, so changing
        // IsRandomHand during a run affects the next deal.
        if (!IsRandomHand)
        {
            // Adds the deck's cards to the run's own list, so adding or removing cards during the
            // run leaves the initial deck's list as it was.
            CurrentCardsList.AddRange(_gameplayData.InitalDeck.CardList);
            return;
        }

        // Each pick is independent, so a card can come up more than once. A count of 0 leaves the
        // hand empty, while a positive count with no cards to pick from throws after the old cards
        // are gone.
        for (int i = 0; i < _gameplayData.RandomCardCount; i++)
            CurrentCardsList.Add(_gameplayData.AllCardsList.RandomItem());
    }

    /// <summary>A hero written again moves to the end of the list.</summary>
    public void SetAllyHealthData(string id, int newCurrentHealth, int newMaxHealth)
    {
        // Ids are compared exactly, including case. For a list of A, B, writing A again removes
        // the old entry and appends the new one, which gives B, A.
        var old = AllyHealthDataList.Find(entry => string.Equals(entry.CharacterId, id, StringComparison.Ordinal));
        var entry = new AllyHealthData { CharacterId = id, MaxHealth = newMaxHealth, CurrentHealth = newCurrentHealth };
        if (old != null)
            AllyHealthDataList.Remove(old);
        AllyHealthDataList.Add(entry);
    }
}
