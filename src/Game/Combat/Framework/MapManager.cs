using OrvGames.OrvDeck.Scripts.UI;

namespace OrvGames.OrvDeck.Scripts.Managers;

/// <summary>The framework's map of a stage's encounters, each a button that tells how far the run has come.</summary>
public sealed class MapManager : Component
{
    public List<EncounterButton> encounterButtonList { get; } = [];

    protected override void OnStart()
    {
        int current = GameManager.Instance?.PersistentGameplayData.CurrentEncounterId ?? 0;
        for (int i = 0; i < encounterButtonList.Count; i++)
        {
            encounterButtonList[i].SetStatus(i == current ? EncounterButton.Active
                : i < current ? EncounterButton.Completed : EncounterButton.Passive);
        }
    }
}
