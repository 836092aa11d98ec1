/*
 * Follows cards from the draw pile into the hand and on to play, discard or return, using
 * CollectionManager's piles and its HandController. Most tests first call FaceAnEnemy to reach a
 * hero turn, then fill DrawPile themselves, call DrawCards and let game time pass, because cards
 * arrive one after another. The drag tests need SetEquipedDeck beforehand and, when they test a
 * skill card, DiscardHand to clear the hero cards away. The last two tests call HandController's
 * static geometry with plain numbers.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>The piles and the hand, which a run itself never fills.</summary>
public sealed class HandTests : RunFixture
{
    private static CollectionManager Piles => CollectionManager.Instance!;
    private static List<CardBase> Hand => Piles.HandController.hand;

    /// <summary>
    /// With 2 cards to draw and 5 discarded, the hand gets 2 and the discards become the new draw
    /// pile of 5; the same draw does not go on into them.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 6, 3)]
    [InlineData(2, 5, 2, 5)]
    public void A_draw_takes_at_most_six_and_then_takes_the_discards_back(int drawPile, int discards, int drawn, int left)
    {
        FaceAnEnemy();
        Piles.DrawPile.AddRange(Enumerable.Range(0, drawPile).Select(_ => Skill(0)));
        Piles.DiscardPile.AddRange(Enumerable.Range(0, discards).Select(_ => Skill(0)));

        Piles.DrawCards(true);
        Game.Run(1);

        Assert.Equal((drawn, drawn, left, 0), (Hand.Count, Piles.HandPile.Count, Piles.DrawPile.Count, Piles.DiscardPile.Count));
    }

    [Fact]
    public void A_draw_gives_up_when_its_pile_runs_dry_and_takes_nothing_added_later()
    {
        FaceAnEnemy();
        Piles.DrawPile.AddRange(Enumerable.Range(0, 6).Select(_ => Skill(0)));
        Piles.DrawCards(true);
        Game.Run(0.1f);
        Assert.Single(Hand);

        // Emptying the pile while the draw is still under way ends it, so the card added 0.2
        // seconds later must stay where it is.
        Piles.DrawPile.Clear();
        Game.Run(0.2f);
        Piles.DrawPile.Add(Skill(0));
        Game.Run(1);

        Assert.Equal((1, 1), (Hand.Count, Piles.DrawPile.Count));
    }

    [Fact]
    public void A_card_of_a_hero_who_has_no_stats_stays_in_the_finger_and_ends_no_turn()
    {
        FaceAnEnemy();
        // Cards can be picked up once a deck of heroes has been dealt.
        Piles.SetEquipedDeck(false);
        Game.Run(1);
        Piles.DiscardHand();
        // No ally has the ID 99, so the card's owner cannot be found when the card is let go.
        Piles.DrawPile.Add(new CardData(Leader.PlayerStats.CardDataList[0], Leader.PlayerCardData, 1, allyid: 99));
        Piles.DrawCards(true);
        Game.Run(0.5f);
        var (place, acted) = (Hand[0].Node.Position, Road.UseCard.Count);
        // The pointer rests on the card for a few steps before the press, so that the hand can
        // notice it there.
        Game.Input.Move(place);
        Game.Step(3);

        Game.Drag(place, place + new Vector2(0, 400));
        Game.Step(3);

        // The card has left the hand without coming back, yet UseCard has not grown, so nothing
        // was played.
        Assert.Equal((0, acted), (Hand.Count, Road.UseCard.Count));
    }

    /// <summary>
    /// With exactly the cost in mana the card leaves and 0 remains; with one less it returns and
    /// the mana stays at cost - 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    public void A_card_let_go_outside_the_hand_is_paid_and_played_or_else_goes_back_into_it(int spareMana, int left)
    {
        FaceAnEnemy();
        Piles.SetEquipedDeck(false);
        Game.Run(1);
        Piles.DiscardHand();
        var card = Skill(1);
        Leader.PlayerStats.UpdateStat(AttrType.Mana, card.ManaCost + spareMana);
        Piles.DrawPile.Add(card);
        Piles.DrawCards(true);
        Game.Run(0.5f);
        var place = Hand[0].Node.Position;
        Game.Input.Move(place);
        Game.Step(3);

        Game.Drag(place, place + new Vector2(0, 400));
        Game.Step(3);

        Assert.Equal((left, card.ManaCost + spareMana - (left == 0 ? card.ManaCost : 0)), (Hand.Count, Leader.PlayerStats.Mana));
    }

    [Fact]
    public void The_card_under_the_finger_lies_before_the_others_and_they_lie_back_along_the_arc()
    {
        FaceAnEnemy();
        Piles.SetEquipedDeck(false);
        Game.Run(1);
        Piles.DiscardHand();
        Leader.PlayerStats.UpdateStat(AttrType.Mana, 99);
        Piles.DrawPile.AddRange(Enumerable.Range(0, 3).Select(_ => Skill(1)));
        Piles.DrawCards(true);
        Game.Run(1);
        Game.Input.Move(Hand[1].Node.Position);
        Game.Run(1);

        // The neighbours of the selected card make room for it along the arc, and their depth follows.
        float[] depths = [0.5f * (0.5f / 3f - 0.02f), -0.2f, 0.5f * (2.5f / 3f + 0.02f)];
        // With the middle of three cards selected, the depths come to about 0.073, -0.2 and 0.427.
        // The smaller the depth, the higher the canvas order, hence card 1 over card 0 over card
        // 2.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(depths[i], Hand[i].Depth, 0.001f));
        var orders = Hand.Select(card => card.Node.Get<Canvas>()!.Order).ToList();
        Assert.True(orders[1] > orders[0] && orders[0] > orders[2], string.Join(" ", orders));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_card_is_playable_when_the_mana_covers_it_and_is_discarded_once_used(int spareMana, bool isPlayable)
    {
        var enemy = FaceAnEnemy();
        var card = Skill(1);
        Leader.PlayerStats.UpdateStat(AttrType.Mana, card.ManaCost + spareMana);
        Piles.DrawPile.Add(card);
        Piles.DrawCards(true);
        Game.Run(0.5f);

        // Use is called directly, without a drag, so the mana check is seen to hold for this path
        // too.
        Hand[0].Use(card.Type, Leader, enemy, Road.CurrentEnemiesList, [Leader], () => { });
        Game.Run(4);

        // FaceAnEnemy has set the enemy's health to its maximum of 1,000,000, so a hit shows as a
        // loss and cannot kill.
        Assert.Equal(isPlayable, enemy.CharacterStats.CurrentHealth < enemy.CharacterStats.MaxHealth);
        Assert.Equal(isPlayable, Piles.DiscardPile.Contains(card));
    }

    [Fact]
    public void Dragging_a_hero_card_out_of_the_hand_seats_its_hero()
    {
        // No fight is needed here: the hand holds hero cards, and dropping one outside it equips
        // that hero instead of playing a skill.
        Game.StartRun();
        Piles.SetEquipedDeck(false);
        Game.Run(1);
        Assert.Equal(3, Hand.Count);
        var (hero, place) = (Hand[1].CardData!.AllyID, Hand[1].Node.Position);

        Game.Drag(place, place + new Vector2(0, 400));
        Game.Run(2);

        Assert.True(User.CheckPlayerEquip(hero));
        Assert.Equal(2, Hand.Count);
    }

    [Fact]
    public void The_hand_plays_a_card_by_itself_and_its_view_is_whole_when_dealt_again()
    {
        var enemy = FaceAnEnemy();
        Piles.SetDeckData(Leader.ID);
        Piles.DrawPile.Add(Piles.CurrentCardsList[0]);
        Piles.DrawCards(true);
        Piles.HandController.StartAutoPlay();

        // The wait ends on the discard, which comes once the card is used; auto play is then
        // stopped so that the next card dealt stays in the hand.
        Game.RunUntil(() => Piles.DiscardPile.Count == 1, 10);
        Piles.HandController.StopAutoPlay();
        Piles.DrawPile.Add(Skill(0));
        Piles.DrawCards(true);
        Game.Run(3);

        Assert.True(enemy.CharacterStats.CurrentHealth < enemy.CharacterStats.MaxHealth);
        Assert.Equal(Vector2.One, Assert.Single(Hand).Node.LocalScale);
    }

    /// <summary>
    /// The direct neighbours move 0.02 away from the selected card, and the outermost of five move
    /// 0.008.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { -0.008f, -0.02f, 0.008f, 0.02f, 0.008f })]
    [InlineData(3, 1, new[] { -0.02f, 0f, 0.02f })]
    public void The_cards_beside_the_selected_one_make_the_most_room(int count, int selected, float[] spreads)
    {
        var actual = Enumerable.Range(0, count).Select(i => HandController.Spread(i, selected, count));

        Assert.Equal(spreads, actual, (a, b) => Math.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void A_pointer_ray_along_the_hand_plane_or_away_from_it_meets_nothing()
    {
        // The plane is z = 0. From z = -10 a ray along +Z meets it after 10 units, one along X
        // runs parallel, and one along -Z would meet it only behind its start.
        var plane = new Plane(new Vector3(0, 0, -1), 0);

        Assert.True(HandController.TryMeetPlane(plane, new(1, 2, -10), Vector3.UnitZ, out var met));
        Assert.Equal(new Vector3(1, 2, 0), met);
        Assert.False(HandController.TryMeetPlane(plane, new(1, 2, -10), Vector3.UnitX, out _));
        Assert.False(HandController.TryMeetPlane(plane, new(1, 2, -10), -Vector3.UnitZ, out _));
    }

    /// <summary>
    /// The leader's own ID ties the card to an ally on the road, whose stats then pay for it.
    /// </summary>
    private static CardData Skill(int index) => new(Leader.PlayerStats.CardDataList[index], Leader.PlayerCardData, 1, Leader.ID);
}
