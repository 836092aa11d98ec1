namespace OrvGames.OrvDeck.Scripts.Card.CardActions;

/// <summary>Runs the hero at its target. The hero itself works out the damage when its attack lands.</summary>
public sealed class AttackAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Attack;

    public override void DoAction(CardActionParameters actionParameters, Action endcb)
    {
        if (actionParameters.CardData.Cdata is not { } card || actionParameters.TargetCharacter is not { } target)
            return;

        var hero = actionParameters.SelfCharacter;
        hero.ResetFinishAttack();
        hero.CardActionData(target, actionParameters, card.CardActionType);
        RunMove(actionParameters, () =>
        {
            if (hero.EndAttack)
                endcb();
            else
                hero.OnCalcDamageValue += OnLanded;
        });

        // A shot or a summon may still be under way when the hero is back.
        void OnLanded()
        {
            hero.OnCalcDamageValue -= OnLanded;
            endcb();
            hero.CardActionData(null, null, CardActionType.Draw);
        }
    }
}
