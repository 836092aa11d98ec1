/*
 * Renders one fragment of card text, which CardData.UpdateDescription joins with the others,
 * choosing GetModifiedValue or GetDescription by UseModifier.
 */
namespace OrvGames.OrvDeck.Scripts.Data.Collection;

/// <summary>A fragment of a card's description: plain text, or an action's value raised by one of the hero's statuses.</summary>
public sealed class CardDescriptionData
{
    public string DescriptionText { get; init; } = "";
    public bool EnableOverrideColor { get; init; }
    public Color OverrideColor { get; init; } = Color.Black;
    public bool UseModifier { get; init; }
    public int ModifiedActionValueIndex { get; set; }
    public StatusType ModiferStats { get; init; }
    public bool UsePrefixOnModifiedValue { get; init; }
    public string ModifiedValuePrefix { get; init; } = "*";
    public bool OverrideColorOnValueScaled { get; init; }

    public string GetDescription() =>
        EnableOverrideColor && DescriptionText.Length > 0 ? DescriptionText.ColorString(OverrideColor) : DescriptionText;

    public string GetModifiedValue(CardData cardData)
    {
        var actions = cardData.CardActionDataList;
        if (actions.Count == 0)
            return "";

        // The clamped index is stored back: 5 on a card with two actions becomes 1 and stays 1.
        ModifiedActionValueIndex = Math.Clamp(ModifiedActionValueIndex, 0, actions.Count - 1);
        // The bonus is 0 when there is no combat or the owner is not found, which also drops the
        // prefix.
        int bonus = CombatManager.Instance?.CurrentMainAlly(cardData.AllyID)?.CharacterStats.StatusValue(ModiferStats) ?? 0;
        string prefix = bonus != 0 && UsePrefixOnModifiedValue ? ModifiedValuePrefix : "";
        float value = actions[ModifiedActionValueIndex].ActionValue + bonus;
        string text = prefix + GameUtil.FloatText(value);
        // With OverrideColorOnValueScaled the colour appears only for a bonus other than 0, a
        // negative one included.
        return EnableOverrideColor && (!OverrideColorOnValueScaled || bonus != 0) ? text.ColorString(OverrideColor) : text;
    }
}
