namespace OrvGames.OrvDeck.Scripts.Card.CardActions;

/// <summary>Gives the hero back a share of its maximum health: the card's least value, read as a percentage.</summary>
public sealed class HealAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Heal;

    public override void DoAction(CardActionParameters actionParameters, Action endcb)
    {
        if (actionParameters.SelfCharacter is not AllyBase hero || actionParameters.CardData.Cdata is not { } card)
            return;

        RunMove(actionParameters, endcb);
        hero.PlayerStats.UseBuff(E_Buff_Type.Health, card.MinDamage, () => { });
    }
}
