namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>What an enemy's ability is meant to do.</summary>
public sealed class EnemyIntentionData
{
    public EnemyIntentionType EnemyIntentionType { get; set; }
}
