/*
 * Starts the card framework and gives access to its settings and its run record. On creation it
 * fills the two action registries, builds a fresh PersistentGameplayData from the settings and
 * deals the first cards into it. NextEncounter then moves that record forward, and BuildAndGetCard
 * makes card views through the factory in the settings.
 */
namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>The card framework's root: fills the action registries and keeps the framework's run record.</summary>
public sealed class GameManager : PlacedService<GameManager>
{
    private GameplayData gameplayData = new();
    private EncounterData encounterData = new();
    private SceneData sceneData = new();

    public GameplayData GameplayData { get => gameplayData; init => gameplayData = value; }
    public EncounterData EncounterData { get => encounterData; init => encounterData = value; }
    public SceneData SceneData { get => sceneData; init => sceneData = value; }
    public PersistentGameplayData PersistentGameplayData { get; private set; } = null!;

    public static UIManager UIManager => UIManager.Instance;

    /// <summary>
    /// Replaces the whole record, so gold, progress and health entries start over and the card list
    /// stays empty until SetInitalHand is called.
    /// </summary>
    public void InitGameplayData() => PersistentGameplayData = new PersistentGameplayData(gameplayData);

    public void SetInitalHand() => PersistentGameplayData.DealInitialCards();

    public CardBase BuildAndGetCard(CardData targetData, Node parent)
    {
        var card = GameplayData.CardPrefab();
        card.Node.SetParent(parent);
        card.SetCard(targetData, true, true);
        return card;
    }

    public void NextEncounter()
    {
        var run = PersistentGameplayData;
        int count = EncounterData.EnemyEncounterList[run.CurrentStageId].EnemyEncounterList.Count;
        // The id is raised before the test. With 5 encounters, 3 becomes 4, but 4 becomes 5, which
        // is past the end and is replaced by a random id from 0 to 4, so the run goes on with
        // repeats.
        if (++run.CurrentEncounterId >= count)
            run.CurrentEncounterId = Dice.Range(0, count);
    }

    public void OnExitApp()
    {
    }

    protected override void OnServiceCreate()
    {
        CardActionProcessor.Initialize();
        EnemyActionProcessor.Initialize();
        // The record must exist before the hand is dealt, because SetInitalHand writes into it.
        InitGameplayData();
        SetInitalHand();
    }
}
