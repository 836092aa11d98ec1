namespace OrvGames.OrvDeck.Scripts.Data.Settings;

/// <summary>The card framework's record of a run. It lives in memory only.</summary>
public sealed class PersistentGameplayData(GameplayData gameplayData)
{
    public int CurrentGold { get; set; }
    public int DrawCount { get; set; } = gameplayData.DrawCount;
    public int MaxMana { get; set; } = gameplayData.MaxMana;
    public int CurrentMana { get; set; } = gameplayData.MaxMana;
    public bool CanUseCards { get; set; } = true;
    public bool CanSelectCards { get; set; } = true;
    public bool IsRandomHand { get; set; } = gameplayData.IsRandomHand;
    public List<AllyBase> AllyList { get; set; } = [.. gameplayData.InitalAllyList];
    public int CurrentStageId { get; set; }
    public int CurrentEncounterId { get; set; }
    public bool IsFinalEncounter { get; set; }
    public List<CardData> CurrentCardsList { get; set; } = [];
    public List<AllyHealthData> AllyHealthDataList { get; set; } = [];

    /// <summary>Replaces the cards with a random hand or with the initial deck.</summary>
    public void DealInitialCards()
    {
        CurrentCardsList.Clear();
        if (!IsRandomHand)
        {
            CurrentCardsList.AddRange(gameplayData.InitalDeck.CardList);
            return;
        }

        for (int i = 0; i < gameplayData.RandomCardCount; i++)
            CurrentCardsList.Add(gameplayData.AllCardsList.RandomItem());
    }

    public void SetAllyHealthData(string id, int newCurrentHealth, int newMaxHealth)
    {
        AllyHealthDataList.RemoveAll(entry => entry.CharacterId == id);
        AllyHealthDataList.Add(new() { CharacterId = id, MaxHealth = newMaxHealth, CurrentHealth = newCurrentHealth });
    }
}
