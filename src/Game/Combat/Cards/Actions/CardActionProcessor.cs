/*
 * Keeps one shared action object for each registered kind; Initialize fills the table that
 * GetAction reads, so it has to run first.
 */
using OrvGames.OrvDeck.Scripts.Card.CardActions;

namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>Holds one action for each kind of card.</summary>
public static class CardActionProcessor
{
    public static bool IsInitialized { get; private set; }

    private static Dictionary<CardActionType, CardActionBase> CardActionDict => field ??= [];

    public static void Initialize()
    {
        CardActionBase[] actions =
        [
            new AttackAction(), new HealAction(), new BlockAction(), new IncreaseStrengthAction(), new IncreaseMaxHealthAction(),
            new DrawAction(), new EarnManaAction(), new LifeStealAction(), new StunAction(), new ExhaustAction(),
        ];
        // Add throws on a key already present, so a second Initialize depends on this clearing.
        CardActionDict.Clear();
        foreach (var action in actions)
            CardActionDict.Add(action.ActionType, action);

        IsInitialized = true;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a kind that was not registered.
    /// </summary>
    public static CardActionBase GetAction(CardActionType type) => CardActionDict[type];
}
