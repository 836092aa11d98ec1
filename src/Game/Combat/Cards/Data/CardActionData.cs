namespace OrvGames.OrvDeck.Scripts.Data.Collection;

/// <summary>What a card does: the kind of action, at whom, how strongly and with which move.</summary>
public sealed class CardActionData
{
    public CardActionData(Table_Card_Data data)
    {
        CardActionType = data.CardActionType;
        ActionTargetType = data.ActionTargetType;
        ActionMinValue = data.MinDamage;
        ActionMaxValue = data.MaxDamage;
        Animation = data.Animation ?? "";
        AttackType = data.AttackType;
        moveType = data.MovementType;
    }

    public CardActionData(Table_Item_Data data)
    {
        CardActionType = data.CardActionType;
        ActionTargetType = data.ActionTargetType;
        ActionMinValue = data.BuffValue1;
        ActionMaxValue = data.BuffValue2;
        AttackType = AttackType.Stay;
    }

    public CardActionType CardActionType { get; }
    public ActionTargetType ActionTargetType { get; }
    public float ActionMinValue { get; }
    public float ActionMaxValue { get; }
    public string Animation { get; } = "";
    public AttackType AttackType { get; }
    public MovementType moveType { get; }

    /// <summary>Seconds to wait before the action when the card is played from the hand.</summary>
    public float ActionDelay { get; init; }

    /// <summary>A fresh draw from the action's range at every read.</summary>
    public float ActionValue => Dice.Range(ActionMinValue, ActionMaxValue);
}
