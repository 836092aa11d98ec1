/*
 * Card actions that take effect directly on stats, mana, the hand or the card, without running a
 * move first. CardActionProcessor registers one object of each class, and they hold no state, so
 * whatever a play needs arrives in its CardActionParameters. Most apply their effect and then call
 * ShowOnSelf. None of them invokes endcb, so a caller cannot use it to learn that the action is
 * over.
 */
namespace OrvGames.OrvDeck.Scripts.Card.CardActions;

/// <summary>Gives Block, raised by the hero's Dexterity.</summary>
public sealed class BlockAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Block;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        // Block goes to the target if there is one, yet the Dexterity is always the acting hero's:
        // a value of 5 with Dexterity 2 gives 7.
        play.ChosenCharacter.CharacterStats.ApplyStatus(StatusType.Block, play.AmountWith(StatusType.Dexterity));
        ShowOnSelf(VFX_Type.VFX_effect_state_shineyStar, play);
    }
}

/// <summary>Gives Strength.</summary>
public sealed class IncreaseStrengthAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.IncreaseStrength;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        // Uses the plain amount, so Strength the hero already has does not raise the gain.
        play.ChosenCharacter.CharacterStats.ApplyStatus(StatusType.Strength, play.Amount);
        ShowOnSelf(VFX_Type.VFX_effect_state_powerUp, play);
    }
}

/// <summary>Raises the cap on healing without healing.</summary>
public sealed class IncreaseMaxHealthAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.IncreaseMaxHealth;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        play.ChosenCharacter.CharacterStats.IncreaseMaxHealth(play.Amount);
        ShowOnSelf(VFX_Type.VFX_effect_state_suckBlood, play);
    }
}

/// <summary>Draws a hand from the game deck.</summary>
public sealed class DrawAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Draw;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        // The card's value plays no part. The cards are dealt by a routine, one at a time, so the
        // hand is not complete when this returns.
        CollectionManager.Instance?.DrawCards(true);
        ShowOnSelf(VFX_Type.VFX_effect_state_confusion, play);
    }
}

/// <summary>Adds to the framework's shared mana, not to any hero's own.</summary>
public sealed class EarnManaAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.EarnMana;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        CombatManager.Instance?.IncreaseMana(play.Amount);
        ShowOnSelf(VFX_Type.VFX_effect_state_healGreen, play);
    }
}

/// <summary>Hurts the target and heals the hero by the same amount.</summary>
public sealed class LifeStealAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.LifeSteal;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        // Without a target the hero is not healed either, and no effect is shown.
        if (play.TargetCharacter is not { } target)
            return;

        // Worked out once so that both calls get the same number: a value of 6 with Strength 2
        // asks for 8 damage and 8 healing.
        int amount = play.AmountWith(StatusType.Strength);
        target.CharacterStats.Damage(amount);
        play.SelfCharacter.CharacterStats.Heal(amount);
        ShowOnSelf(VFX_Type.VFX_effect_state_blood, play);
    }
}

/// <summary>Makes the target miss turns.</summary>
public sealed class StunAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Stun;

    public override void DoAction(CardActionParameters play, Action endcb)
    {
        // Does not fall back on ChosenCharacter, which would stun the acting hero when there is no
        // target.
        if (play.TargetCharacter is not { } target)
            return;

        target.CharacterStats.ApplyStatus(StatusType.Stun, play.Amount);
        ShowOnSelf(VFX_Type.VFX_effect_state_confusion, play);
    }
}

/// <summary>Takes the played card out of the game.</summary>
public sealed class ExhaustAction : CardActionBase
{
    public override CardActionType ActionType => CardActionType.Exhaust;

    /// <summary>
    /// Does nothing when the HUD's skill button runs the action, as there is no card view then.
    /// </summary>
    public override void DoAction(CardActionParameters play, Action endcb) => play.CardBase?.Exhaust();
}
