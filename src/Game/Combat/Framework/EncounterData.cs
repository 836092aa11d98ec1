namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>Hand-picked groups of enemies by stage, for play without the stage tables.</summary>
public sealed class EncounterData
{
    public bool EncounterRandomlyAtStage { get; init; }
    public IReadOnlyList<EnemyEncounterStage> EnemyEncounterList { get; init; } = [];

    public EnemyEncounter GetEnemyEncounter(int stageId, int encounterId, bool isFinal)
    {
        var stage = EnemyEncounterList.First(entry => entry.StageId == stageId);
        if (isFinal)
            return stage.BossEncounterList.RandomItem();

        var listed = EncounterRandomlyAtStage ? null : stage.EnemyEncounterList.ElementAtOrDefault(encounterId);
        return listed ?? stage.EnemyEncounterList.RandomItem();
    }
}

/// <summary>The encounters of one stage.</summary>
public sealed record EnemyEncounterStage(
    string Name, int StageId, IReadOnlyList<EnemyEncounter> BossEncounterList, IReadOnlyList<EnemyEncounter> EnemyEncounterList);

/// <summary>The enemies met together.</summary>
public sealed record EnemyEncounter(IReadOnlyList<EnemyCharacterData> EnemyList);
