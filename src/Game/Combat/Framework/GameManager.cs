namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>The card framework's root: fills the action registries and keeps the framework's run record.</summary>
public sealed class GameManager : PlacedService<GameManager>
{
    public GameplayData GameplayData { get; init; } = new();
    public EncounterData EncounterData { get; init; } = new();
    public SceneData SceneData { get; init; } = new();
    public PersistentGameplayData PersistentGameplayData { get; private set; } = null!;

    public void InitGameplayData() => PersistentGameplayData = new PersistentGameplayData(GameplayData);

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
        InitGameplayData();
        SetInitalHand();
    }
}
