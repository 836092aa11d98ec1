namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>The framework's map of a stage's encounters, each a button that tells how far the run has come.</summary>
public sealed class MapManager : Component
{
    public const int CurrentStatus = 0;
    public const int AheadStatus = 1;
    public const int DoneStatus = 2;

    public List<EncounterButton> encounterButtonList { get; } = [];

    protected override void OnStart()
    {
        int current = GameManager.Instance?.PersistentGameplayData.CurrentEncounterId ?? 0;
        for (int i = 0; i < encounterButtonList.Count; i++)
            encounterButtonList[i].SetStatus(i == current ? CurrentStatus : i < current ? DoneStatus : AheadStatus);
    }
}

/// <summary>One encounter on the framework's map.</summary>
public sealed class EncounterButton : Component
{
    public int Status { get; private set; }

    public void SetStatus(int status) => Status = status;
}
