/*
 * Keeps one shared action object per action type, which EnemyBase.BuffRoutine looks up for each
 * step of an ability. Initialize must run before GetAction, which throws for a type that has no
 * entry.
 */
using OrvGames.OrvDeck.Scripts.EnemyBehaviour.EnemyActions;

namespace OrvGames.OrvDeck.Scripts.EnemyBehaviour;

/// <summary>Holds one action for each kind of enemy action.</summary>
public static class EnemyActionProcessor
{
    public static bool IsInitialized { get; private set; }

    private static Dictionary<EnemyActionType, EnemyActionBase> EnemyActionDict => field ??= [];

    public static void Initialize()
    {
        EnemyActionBase[] actions =
            [new EnemyAttackAction(), new EnemyHealAction(), new EnemyPoisonAction(), new EnemyBlockAction()];
        // Emptied first so that Initialize can run again, since Add throws on a key already
        // present.
        EnemyActionDict.Clear();
        foreach (var action in actions)
            EnemyActionDict.Add(action.ActionType, action);

        IsInitialized = true;
    }

    public static EnemyActionBase GetAction(EnemyActionType type) => EnemyActionDict[type];
}
