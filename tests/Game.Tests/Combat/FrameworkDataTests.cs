/*
 * Drives PersistentGameplayData directly, without starting a run, and checks how it orders its
 * health entries and deals its first cards.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>The card framework's run record, which the road writes and nothing reads back.</summary>
public sealed class FrameworkDataTests : RunFixture
{
    [Fact]
    public void A_hero_written_again_keeps_one_entry_and_moves_to_the_end_with_its_new_health()
    {
        var run = new PersistentGameplayData(new GameplayData());
        run.SetAllyHealthData("a", 5, 10);
        run.SetAllyHealthData("b", 7, 10);

        // The second write for "a" replaces its entry and changes the order, so a reader must find
        // entries by CharacterId, not by position.
        run.SetAllyHealthData("a", 3, 12);

        Assert.Equal([("b", 7, 10), ("a", 3, 12)], run.AllyHealthDataList.Select(entry => (entry.CharacterId, entry.CurrentHealth, entry.MaxHealth)));
    }

    [Fact]
    public void A_random_hand_deals_its_count_from_all_cards_and_a_fixed_one_deals_the_initial_deck()
    {
        var card = new CardData(new Table_Card_Data { Index = 1 }, null, 1, 0);
        // One card in the list and a count of 3 show that the random deal may repeat a card.
        var random = new PersistentGameplayData(new GameplayData { IsRandomHand = true, RandomCardCount = 3, AllCardsList = [card] });
        var run = new PersistentGameplayData(new GameplayData());

        random.DealInitialCards();
        run.DealInitialCards();

        Assert.Equal((3, 0, 3), (random.CurrentCardsList.Count, run.CurrentCardsList.Count, run.CurrentMana));
    }
}
