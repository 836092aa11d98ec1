/*
 * Checks the value that a card's description shows and the instant actions that it performs, in a
 * run where the leader faces an enemy. Both tests build a card from a bare table row owned by the
 * leader, then read the result from the description entry or from the leader's stats.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>What a card says of itself and what its instant actions do to the one who plays it.</summary>
public sealed class CardDataTests : RunFixture
{
    [Fact]
    public void A_modified_value_takes_a_valid_action_and_is_coloured_only_once_a_status_raises_it()
    {
        FaceAnEnemy();
        // Equal minimum and maximum damage leave nothing to chance: the base value is 5.
        var card = new CardData(new Table_Card_Data { Index = 1, PlayerID = Leader.ID, MinDamage = 5, MaxDamage = 5 }, null, 1, Leader.ID);
        var entry = new CardDescriptionData
        {
            UseModifier = true, ModifiedActionValueIndex = 7, ModiferStats = StatusType.Strength, EnableOverrideColor = true,
            OverrideColor = Color.Red, OverrideColorOnValueScaled = true, UsePrefixOnModifiedValue = true,
        };

        // The tuple is evaluated from left to right, so the index is read after the call that
        // replaced the invalid 7 with 0.
        Assert.Equal(("5", 0), (entry.GetModifiedValue(card), entry.ModifiedActionValueIndex));
        Leader.CharacterStats.ApplyStatus(StatusType.Strength, 2);

        // Strength 2 raises 5 to 7, and only a raised value brings the prefix and the colour.
        Assert.Equal("<color=#FF0000FF>*7</color>", entry.GetModifiedValue(card));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2.
    /// </summary>
    [Theory]
    [InlineData(CardActionType.Block, 2.5f, 2)]
    [InlineData(CardActionType.Block, 3.5f, 4)]
    [InlineData(CardActionType.IncreaseStrength, -2.5f, -2)]
    [InlineData(CardActionType.IncreaseMaxHealth, 10f, 10)]
    public void An_instant_action_without_a_target_rounds_to_even_and_acts_on_its_hero(CardActionType type, float value, int gain)
    {
        FaceAnEnemy();
        var stats = Leader.CharacterStats;
        var (health, maxHealth) = (stats.CurrentHealth, stats.MaxHealth);
        var card = new CardData(new Table_Card_Data { Index = 1, PlayerID = Leader.ID, CardActionType = type }, null, 1, Leader.ID);

        // The target is null, so the effect must fall on the leader, who is passed as the one
        // acting.
        CardActionProcessor.GetAction(type).DoAction(new CardActionParameters(value, null, Leader, card, null), () => { });

        var changed = type switch
        {
            CardActionType.Block => stats.StatusValue(StatusType.Block),
            CardActionType.IncreaseStrength => stats.StatusValue(StatusType.Strength),
            _ => stats.MaxHealth - maxHealth,
        };
        // Current health stays as it was even where the maximum grows by 10.
        Assert.Equal((gain, health), (changed, stats.CurrentHealth));
    }
}
