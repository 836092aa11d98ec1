/*
 * Tests how heroes gain experience, copies, gear and promotions, and how the party is seated. Each
 * test boots an account with chosen heroes and changes it through Player. Changes to a hero are
 * saved to the server and checked after Settle, in memory or in Game.SavedAccount. Seating shows
 * in the party lists as soon as the call returns, and Restart shows what was really stored.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class HeroTests : PlayerFixture
{
    /// <summary>
    /// Five saves touch one hero before any reply arrives, and the replies then come newest first.
    /// Each must change its own part only: experience 10 + 20 + 5 = 35, copies 3 - 2 + 4 = 5.
    /// </summary>
    [Fact]
    public void Overlapping_changes_of_one_hero_do_not_undo_each_other()
    {
        Boot(account => account.GiveHero(Ember, exp: 10, copies: 3));
        Game.Network.Delay();

        Player.SaveAddPlayerExp(Ember, 20);
        Player.SavePlayerEquipment(Ember, 1_000_001, E_Equip_Type.Cloth);
        Player.SavePlayerJumpLevel(Player.CardPlayerList[Ember], 2);
        Player.SavePlayerCount(new() { [Ember] = 4 });
        Player.SaveCardPlayerData(new Dictionary<int, int> { [Ember] = 5 });
        Game.Network.Restore(newestFirst: true);
        Settle();

        var saved = Game.SavedAccount.Heroes[Ember];
        Assert.Equal((35, 5, 1, 1_000_001), (saved.Exp, saved.Count, saved.JumpLevel, saved.Equip![(int)E_Equip_Type.Cloth]));
        Assert.Equal("Id: 11001, Count: 5, Exp: 35, Level: 1", Player.CardPlayerList[Ember].ToString());
    }

    /// <summary>
    /// Ember is at the cap and StartHero gains 0, so both are left out of the request and Fern
    /// alone is sent. Fern and Aldric were not owned before; one arrives by experience, the other
    /// by a copy.
    /// </summary>
    [Fact]
    public void Experience_or_a_duplicate_grants_a_new_hero_and_one_at_its_cap_gains_nothing()
    {
        Boot(account => account.GiveHero(Ember, exp: 1_000_000));

        Player.SaveCardPlayerData(new Dictionary<int, int> { [Ember] = 50, [Fern] = 10, [StartHero] = 0 }, Outcomes.Add);
        Player.SavePlayerCount(new() { [Aldric] = 1 }, Outcomes.Add);
        Settle();

        Assert.Equal([true, true], Outcomes);
        Assert.Equal("""{"11002":10}""", Assert.Single(Game.Network.SentAs("savecardplayerexp"))["updated_card_player_list"]);
        // Pins the order in which the fields are sent, not just their names.
        Assert.Equal(["method", "updated_card_player_list", "apiKey", "user_id"],
            Assert.Single(Game.Network.SentAs("updateplayerdata")).Keys);
        Assert.True(Player.HasCardPlayer(Fern) && Player.HasCardPlayer(Aldric));
    }

    /// <summary>
    /// The first try is stopped in the client, which sees 2 copies where 3 are needed.
    /// </summary>
    [Fact]
    public void A_promotion_is_refused_by_the_game_or_by_the_server_when_duplicates_are_short()
    {
        Boot(account => account.GiveHero(Ember, copies: 2));
        var hero = Player.CardPlayerList[Ember];

        Player.SavePlayerJumpLevel(hero, 3, Outcomes.Add);
        AssertToast(Texts.NotEnoughMaterials);
        // Raises the count in memory only. The client's check now passes, and the refusal comes
        // from the server, which still counts 2. Both refusals show the same text.
        hero.Count = 3;
        Player.SavePlayerJumpLevel(hero, 3, Outcomes.Add);
        Settle();

        Assert.Equal([false, false], Outcomes);
        AssertToast(Texts.NotEnoughMaterials);
    }

    /// <summary>
    /// Ember leaves first and Fern last, so Aldric gets Fern's place and Ember then gets her own
    /// back, ahead of him.
    /// </summary>
    [Fact]
    public void A_newcomer_takes_the_place_of_the_last_to_leave_and_the_start_hero_stays()
    {
        Boot(account => account.GiveHero(Ember).GiveHero(Fern).GiveHero(Aldric));

        Assert.False(Player.RemovecardEquipList(StartHero));
        AssertToast(Texts.StartHeroStays);
        Assert.True(Player.RemovecardEquipList(Ember));
        Assert.True(Player.RemovecardEquipList(Fern));
        Player.AddPlayerCardEquipList(Aldric);
        Player.AddPlayerCardEquipList(Ember);

        Assert.Equal([StartHero, Ember, Aldric], Player.GetFiltertPlayerCardEquips());
        // GetEquipCardID(1) names Aldric, who stands at index 2 of the list above, so the two do
        // not share an index. Place 3 is the next empty one. Fern is the one owned hero outside
        // the party, which leaves GetCardPlayerRand a single choice.
        Assert.Equal((Aldric, 3, Fern), (Player.GetEquipCardID(1), Player.GetEmptyEquip(), Player.GetCardPlayerRand()));
    }

    /// <summary>
    /// Fern sits in the party without being owned, as a recruit of the run does. The clean-up
    /// removes her, and the restart proves that the shortened party was stored.
    /// </summary>
    [Fact]
    public void The_clean_up_drops_recruits_of_the_run_and_stores_the_rest()
    {
        Boot(account => account.GiveHero(Ember));
        Player.AddPlayerCardEquipList(Fern, notify: false);
        Assert.Equal((3, 2), (Player.GetNonFilterPlayerCardEquips().Count, Player.GetEquipCount()));

        Player.ResetPlayerCardEquips();
        Restart();

        Assert.Equal([StartHero, Ember], Player.GetNonFilterPlayerCardEquips());
    }

    /// <summary>
    /// The first three places are already taken by the start hero, Ember and Fern. The rest go by
    /// promotion first, then experience, then copies: 11004, 11003, 11006. 11005 has none of these
    /// and stays out.
    /// </summary>
    [Fact]
    public void The_automatic_party_seats_the_best_and_says_when_it_can_seat_nobody()
    {
        Boot(account => account.GiveHero(Ember).GiveHero(Fern)
            .GiveHero(11003, exp: 90).GiveHero(11004, jumpLevel: 1).GiveHero(11005).GiveHero(11006, copies: 2));

        Player.AutoPlayerCardEquipList(() => Outcomes.Add(true));
        // The party is full now, so this call seats nobody. It shows its own toast and does not
        // run the callback.
        Player.AutoPlayerCardEquipList(() => Outcomes.Add(true));

        Assert.Equal([11004, 11003, 11006], Player.GetFiltertPlayerCardEquips()[3..]);
        Assert.Single(Outcomes);
        AssertToasts(GameUtil.GetDes(Texts.AutoPartyDone), GameUtil.GetDes(Texts.AutoPartyNobody));
    }

    /// <summary>
    /// The reset clears the main skills in memory and the load brings them back from storage, so
    /// the points in use still include the one for Mana. Buffs are stored under their name, not
    /// their number.
    /// </summary>
    [Fact]
    public void Skills_cost_their_current_level_and_are_stored_with_the_buffs_by_name()
    {
        Boot();
        var card = TableManager.Card.GetCardList(StartHero)[0].ID;

        Player.UpdateMainSkillLevel(StartHero, E_Buff_Type.Mana);
        for (var level = 0; level < 4; level++)
            Player.UpdateCardSkillLevel(card);
        Player.ResetMainSkill();
        // Must follow the reset: without the load, the points below would lack the main skill.
        Player.LoadSkillData();

        Assert.Equal(2 + 1, Player.GetUseSkillPoint(StartHero));
        Assert.Equal("""{"11000":{"Mana":1}}""", Player.LoadExistingData("skillCard")["mainSkillList"]);
    }
}
