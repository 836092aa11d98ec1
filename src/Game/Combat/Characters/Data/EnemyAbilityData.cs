/*
 * Turns one stage row into an ability: the row sets the intention's type and fills a one-entry
 * action list, so a random pick from it yields that action.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Characters;

/// <summary>Something an enemy can do in its turn.</summary>
public sealed class EnemyAbilityData(Table_Stage_Data data, int stageindex)
{
    public string Name { get; init; } = "";
    public bool HideActionValue { get; init; }
    public EnemyIntentionData Intention { get; } = new() { EnemyIntentionType = data.EnemyIntentionType };
    public IReadOnlyList<EnemyActionData> ActionList { get; } = [new EnemyActionData(data, stageindex)];
}
