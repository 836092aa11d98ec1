namespace OrvGames.OrvDeck.Scripts.EnemyBehaviour;

/// <summary>The effect of one kind of enemy action. Actions keep no state.</summary>
public abstract class EnemyActionBase
{
    public abstract EnemyActionType ActionType { get; }

    public abstract void DoAction(EnemyActionParameters actionParameters);
}
