/*
 * Holds hand-picked enemy groups by stage and chooses one for a fight. GetEnemyEncounter finds the
 * stage by its id, then takes a random boss group for a final fight, or otherwise the listed group
 * or a random one. The containers only expose the lists they were given, so a stage needs at least
 * one group of each kind that is asked of it.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>Hand-picked groups of enemies by stage, for play without the stage tables.</summary>
public sealed class EncounterData
{
    private bool encounterRandomlyAtStage;
    private IReadOnlyList<EnemyEncounterStage> enemyEncounterList = [];

    public bool EncounterRandomlyAtStage { get => encounterRandomlyAtStage; init => encounterRandomlyAtStage = value; }
    public IReadOnlyList<EnemyEncounterStage> EnemyEncounterList { get => enemyEncounterList; init => enemyEncounterList = value; }

    public EnemyEncounter GetEnemyEncounter(int stageId, int encounterId, bool isFinal)
    {
        // Matches on StageId rather than on list position, so stages may be listed in any order;
        // an id that no stage has makes First throw.
        var stage = EnemyEncounterList.First(entry => entry.StageId == stageId);
        if (isFinal)
            return stage.BossEncounterList.RandomItem();

        // An encounterId outside the list yields null instead of throwing, and null means a random
        // pick below. With three groups, id 1 gives the second one, while id 3 gives any of the
        // three.
        var listed = EncounterRandomlyAtStage ? null : stage.EnemyEncounterList.ElementAtOrDefault(encounterId);
        return listed ?? stage.EnemyEncounterList.RandomItem();
    }
}

/// <summary>The encounters of one stage.</summary>
public sealed class EnemyEncounterStage(
    string name, int stageId, IReadOnlyList<EnemyEncounter> bossEncounterList, IReadOnlyList<EnemyEncounter> enemyEncounterList)
{
    private readonly string name = name;
    private readonly int stageId = stageId;
    private readonly IReadOnlyList<EnemyEncounter> bossEncounterList = bossEncounterList;
    private readonly IReadOnlyList<EnemyEncounter> enemyEncounterList = enemyEncounterList;

    public string Name => name;
    public int StageId => stageId;
    public IReadOnlyList<EnemyEncounter> BossEncounterList => bossEncounterList;
    public IReadOnlyList<EnemyEncounter> EnemyEncounterList => enemyEncounterList;
}

/// <summary>The enemies met together.</summary>
public sealed class EnemyEncounter(IReadOnlyList<EnemyCharacterData> enemyList)
{
    private readonly IReadOnlyList<EnemyCharacterData> enemyList = enemyList;

    public IReadOnlyList<EnemyCharacterData> EnemyList => enemyList;
}
