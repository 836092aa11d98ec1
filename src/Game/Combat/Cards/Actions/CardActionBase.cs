namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>The effect of one kind of card. Actions keep no state.</summary>
public abstract class CardActionBase
{
    public abstract CardActionType ActionType { get; }

    /// <summary>Runs the effect. Only actions that take time (Attack, Heal) call <paramref name="endcb"/>.</summary>
    public abstract void DoAction(CardActionParameters actionParameters, Action endcb);

    protected static void ShowOnSelf(VFX_Type effect, CardActionParameters actionParameters) =>
        EffectManager.Instance?.ShowLoopVFX(effect, actionParameters.SelfCharacter.Node, true, null);

    /// <summary>Runs the hero to its target and back; travel cannot resume meanwhile.</summary>
    protected static void RunMove(CardActionParameters actionParameters, Action returned)
    {
        var combat = CombatManager.Instance;
        combat.isCombatMove = true;
        combat.ActiveCardTarget(actionParameters, true, () =>
        {
            combat.isCombatMove = false;
            returned();
        });
    }
}
