namespace OrvGames.OrvDeck.Scripts.Characters.Enemies;

/// <summary>An enemy of any rank; its stage rows and its figure make the difference.</summary>
public sealed class EnemyExample : EnemyBase;
