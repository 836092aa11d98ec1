/*
 * Carries out the steps that BuffRoutine requests: each action changes a combatant's stats, then
 * plays an effect on it. Attack and poison do nothing without a target, while heal and block fall
 * back on the acting enemy. The actions hold no fields, so one instance of each can serve many
 * enemies.
 */
namespace OrvGames.OrvDeck.Scripts.EnemyBehaviour.EnemyActions;

/// <summary>Hurts the target, the more with Strength.</summary>
public sealed class EnemyAttackAction : EnemyActionBase
{
    public override EnemyActionType ActionType => EnemyActionType.Attack;

    public override void DoAction(EnemyActionParameters action)
    {
        if (action.TargetCharacter is not { } target)
            return;

        // Strength is added before rounding: a value of 4.2 with a Strength of 3 makes 7.2, so 7.
        int amount = action.AmountWith(StatusType.Strength);
        target.CharacterStats.Damage(amount);
        // Without an FxManager the visuals are skipped, but the damage still counts.
        FxManager.Instance?.PlayFx(target.Node, FxType.Attack);
        FxManager.Instance?.SpawnFloatingText(target.TextSpawnRoot, amount.ToString(), 0, -1);
    }
}

/// <summary>Gives health back.</summary>
public sealed class EnemyHealAction : EnemyActionBase
{
    public override EnemyActionType ActionType => EnemyActionType.Heal;

    public override void DoAction(EnemyActionParameters action)
    {
        // Only the rounded value counts here; no status of the enemy raises it.
        action.ChosenCharacter.CharacterStats.Heal(action.Amount);
        FxManager.Instance?.PlayFx(action.ChosenCharacter.Node, FxType.Heal);
    }
}

/// <summary>Poisons the target.</summary>
public sealed class EnemyPoisonAction : EnemyActionBase
{
    public override EnemyActionType ActionType => EnemyActionType.Poison;

    public override void DoAction(EnemyActionParameters action)
    {
        if (action.TargetCharacter is not { } target)
            return;

        target.CharacterStats.ApplyStatus(StatusType.Poison, action.Amount);
        FxManager.Instance?.PlayFx(target.Node, FxType.Poison);
    }
}

/// <summary>Gives Block, raised by the enemy's Dexterity.</summary>
public sealed class EnemyBlockAction : EnemyActionBase
{
    public override EnemyActionType ActionType => EnemyActionType.Block;

    public override void DoAction(EnemyActionParameters action)
    {
        // Dexterity is read from the acting enemy, even when a fellow receives the Block.
        action.ChosenCharacter.CharacterStats.ApplyStatus(StatusType.Block, action.AmountWith(StatusType.Dexterity));
        FxManager.Instance?.PlayFx(action.ChosenCharacter.Node, FxType.Block);
    }
}
