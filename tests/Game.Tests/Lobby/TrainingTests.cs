/*
 * Plays the roster and the enhance room behind it: levelling, promoting, trying skills, seating
 * heroes and the side tutorial. Open prepares an account, boots and taps through to the first
 * hero's room. PotionsAndExp reads the saved account, whereas UserData gives the client's view, so
 * costs are judged by what was really saved. Tests that slow or fail requests do so through
 * game.Network, and Restore has to come before a retry can succeed.
 */
using LanternRoad.Harness;
using LanternRoad.Server.Accounts;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class TrainingTests
{
    private const int Hero = 11000;
    private const int StartExp = 10;

    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    private static Popup_Lobby_Player Roster => Lobby._playerUI;

    private static Popup_Lobby_Enhance Room => UIManager.Instance.popup_Enhance;

    [Fact]
    public void The_roster_lists_the_party_then_the_found_and_only_those_open()
    {
        // With a party of one, hero 11011 is owned but not seated, so its card comes second, after
        // the party and before the heroes not yet found.
        using var game = GameHarness.BootToLobby(account => account.GiveHero(11011, exp: 77), new BootOptions { PartySize = 1 });
        game.Tap(Lobby._playerButton);

        // The last card belongs to a hero the account does not own, so the room must stay closed.
        game.Tap(Roster.Cards.Last());
        Assert.False(Room.Node.ActiveSelf);

        game.Tap(Roster.Cards.ElementAt(1));
        // The 77 given to hero 11011 proves which hero the second card opened.
        Assert.StartsWith("exp 77/", Room.expText.Text);
        game.Tap(Room.equipBtn);
        Assert.True(UserData.Instance.CheckPlayerEquip(11011));
        Assert.Equal(GameUtil.GetDes(Texts.LeaveParty), Room.equipBtn.ButtonText.Text);
    }

    [Fact]
    public void A_shorter_list_destroys_the_cells_it_no_longer_needs_but_keeps_its_first()
    {
        using var game = GameHarness.BootToLobby();
        var (heroes, companions) = (TableManager.CardPlayer.GetAllCardPlayer().Count, TableManager.Npc.GetAllCardNpc().Count);
        // The lists must differ in length, or changing tabs would neither shrink nor grow the row
        // of cells.
        Assert.True(companions > heroes);
        game.Tap(Lobby._playerButton);
        var first = Roster.Cards.First();

        foreach (var (tab, count) in (IEnumerable<(UIButton, int)>)[(Roster.npcButton!, companions), (Roster.heroButton!, heroes), (Roster.npcButton!, companions)])
        {
            game.Tap(tab);
            // The count below includes hidden cells, so those given up by the switch get a frame
            // to disappear.
            game.Step();
            // Counting hidden cells too tells destroyed ones from ones merely switched off.
            Assert.Equal(count, first.Node.Parent!.GetAllBelow<InvenUILayout>(includeHidden: true).Count);
            Assert.Equal(count, Roster.Cards.Count());
        }

        Assert.Same(first, Roster.Cards.First());
    }

    [Fact]
    public void A_level_up_is_paid_and_granted_once_when_the_player_hammers_and_leaves()
    {
        using var game = Open();
        // The taps run inside AnswerLate, so the second tap and the close come while the first
        // level-up is still unanswered. One potion of 3 is spent and the experience goes from 10
        // to 110.
        game.AnswerLate(() =>
        {
            game.Tap(Room.levelBtn);
            game.Tap(Room.levelBtn);
            game.Tap(Room.CloseButton);
        });

        Assert.Equal((2, StartExp + 100), PotionsAndExp(game));
        Assert.False(Room.Node.ActiveSelf);
        Assert.True(Roster.Node.ActiveSelf);
    }

    [Fact]
    public void The_level_up_sparkles_at_the_tap_and_the_bar_waits_for_the_saved_experience()
    {
        using var game = Open();
        game.Network.Delay();

        game.Tap(Room.levelBtn);
        var floating = CombatTextManager.Instance!.Node.GetAllBelow<CombatText>().Where(text => text.Node.ActiveInTree);
        Assert.Contains(floating, text => text.Text == "Exp+100");
        // The floating text is already up, but the bar must keep showing 10 until the delayed save
        // is answered.
        Assert.StartsWith($"exp {StartExp}/", Room.expText.Text);

        game.Network.Restore();
        game.Run(1);
        Assert.StartsWith($"exp {StartExp + 100}/", Room.expText.Text);
    }

    /// <summary>
    /// When the payment fails, all 3 potions remain. When the experience fails, the payment has
    /// already been saved and 2 remain. The retry ends at 2 potions and 110 experience either way,
    /// so in the second case it must not pay again.
    /// </summary>
    [Theory]
    [InlineData("savegoods", 3)]
    [InlineData("savecardplayerexp", 2)]
    public void A_failed_level_up_is_no_success_and_the_retry_costs_one_potion_in_all(string failing, int potionsLeft)
    {
        using var game = Open();
        game.Network.Fail(failing);

        game.Tap(Room.levelBtn);
        // The whole list is compared, so a success toast beside the failure would fail the test.
        Assert.Equal([GameUtil.GetDes(Texts.SaveFailed)], game.WatchToasts());
        Assert.Equal((potionsLeft, StartExp), PotionsAndExp(game));
        // A failed level-up must not count towards a mission.
        Assert.Empty(game.Network.SentAs("savemission"));

        game.Network.Restore();
        game.Tap(Room.levelBtn);
        Assert.Equal([GameUtil.GetDes(Texts.Success)], game.WatchToasts());
        Assert.Equal((2, StartExp + 100), PotionsAndExp(game));
        Assert.StartsWith("exp 110/", Room.expText.Text);
    }

    [Theory]
    [InlineData(0, StartExp)]
    [InlineData(3, 1_000_000)]
    public void Nothing_is_spent_without_a_potion_or_at_the_level_cap(int potions, int exp)
    {
        using var game = Open(potions, exp);

        // Pressing the spot, not the widget, works whether or not the button can be used.
        game.TapAt(Room.levelBtn.Node.Position);
        game.Run(1);

        Assert.Equal((potions, exp), PotionsAndExp(game));
    }

    /// <summary>
    /// The first promotion costs two copies: 5 - 2 * 1 leaves 3. A failed save keeps all 5, and a
    /// single copy is too few to begin with.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1, Texts.Success)]
    [InlineData(5, true, 0, Texts.SaveFailed)]
    [InlineData(1, false, 0, Texts.NotEnoughToSpend)]
    public void A_double_tap_promotes_at_most_once_and_says_what_happened(int copies, bool fails, int rank, int toast)
    {
        using var game = Open(copies: copies);
        // Without a failure, the delay keeps the first request open while the second tap lands.
        if (fails)
            game.Network.Fail();
        else
            game.Network.Delay();

        game.Tap(Room.upgradeBtn);
        game.Tap(Room.upgradeBtn);
        game.Network.Restore();

        Assert.Equal([GameUtil.GetDes(toast)], game.WatchToasts());
        Assert.Equal(rank, UserData.Instance.GetPlayerJump(Hero));
        Assert.Equal(copies - 2 * rank, UserData.Instance.GetPlayerJumpCount(Hero));
        // One mission save goes out per promotion that succeeded, so the second tap must add none.
        Assert.Equal(rank, game.Network.SentAs("savemission").Count);
    }

    [Fact]
    public void Promoting_a_companion_opens_a_slot_and_leaving_returns_to_the_heroes()
    {
        // Two copies are enough for one promotion.
        using var game = Open(prepare: account => account.GiveNpc(100, copies: 2));
        game.Tap(Lobby._playerButton);
        game.Tap(Roster.npcButton!);
        game.Tap(Roster.Cards.First());
        Assert.Equal(1, OpenRows());

        game.Tap(Room.upgradeBtn);
        game.Run(1);
        Assert.Equal(2, OpenRows());
        // The hero's room was open just before, so these make sure that the companion was promoted
        // and not the hero.
        Assert.Equal(1, UserData.Instance.GetPlayerLevel(Hero));
        Assert.Equal(0, UserData.Instance.GetPlayerJump(Hero));

        game.Tap(Room.CloseButton);
        Assert.True(Roster.heroButton!.InfoObj.ActiveSelf);

        // A row is open while the InfoObj on its play button is hidden.
        static int OpenRows() => Room.enhanceLayouts.Shown.Count(row => !row.playBtn.InfoObj.ActiveSelf);
    }

    [Fact]
    public void Every_skill_of_every_hero_can_be_tried_on_the_dummy()
    {
        using var game = GameHarness.BootToLobby(account =>
            TableManager.CardPlayer.GetAllCardPlayer().ForEach(hero => account.GiveHero(hero.ID)));
        game.Tap(Lobby._playerButton);
        // The cards are copied to a list first, because opening and closing the room could change
        // the roster during the loop.
        foreach (var card in Roster.Cards.ToList())
        {
            game.Tap(card);
            foreach (var row in Room.enhanceLayouts.Shown)
            {
                // Read afresh for each row, so the text has to change from one skill to the next
                // as well.
                var before = Room.skillText.Text;
                game.Tap(row.playBtn);
                // The dummy must be hit within a second; two more seconds let the skill play out
                // before the next row is tapped.
                game.RunUntil(() => CombatManager.Instance.trainingDummy.State == "Hit", withinSeconds: 1);
                game.Run(2);
                Assert.NotEqual(before, Room.skillText.Text);
            }

            game.Tap(Room.CloseButton);
        }

        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_run_after_training_and_dressing_gets_a_hero_of_its_own()
    {
        using var game = Open();
        // Open has already shown the hero in the enhance room, so with this visit two screens have
        // used the hero before the run starts.
        game.Tap(Lobby._craftButton);
        game.Tap(Lobby._lobbyButton);

        game.StartRun();
        game.RunToFight();

        // A hero still carrying the size of a preview would fall outside this range.
        Assert.All(CombatManager.Instance.CurrentAlliesList.Values, hero => Assert.InRange(hero.Node.LocalScale.Y, 0.5f, 1.1f));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void The_tutorial_points_into_the_roster_even_after_the_party_setup_and_spends_nothing()
    {
        using var game = GameHarness.BootToLobby(
            account => account.Give(E_Goods_Type.ExpCard, 3), new BootOptions { ShowsSideTutorials = true });
        // The party setup is filled and closed first, so the tutorial must point at the roster's
        // own card after other hero cells have been shown.
        Lobby._equipmentUI.SetUI();
        Lobby._equipmentUI.ClosePopup();
        game.Tap(Lobby._playerButton);

        // The array is in the order in which the tutorial points: card, level button, promotion
        // button. Each tap on the pointed spot moves it to the next.
        foreach (var target in (Node[])[Roster.Cards.First().Node, Room.levelBtn.Node, Room.upgradeBtn.Node])
        {
            game.TapThroughDialogue();
            game.Run(0.5f);
            Assert.True(UIManager.Instance.tutorialManager.stencilButton.Box.Contains(target.Position));
            game.TapWhereTutorialPoints();
        }

        game.Run(0.5f);
        Assert.True(game.CanTap(Room.levelBtn));
        // The tutorial had the level button tapped with 3 potions at hand, and all 3 must still be
        // there.
        Assert.Equal(3, PotionsAndExp(game).Potions);
    }

    [Fact]
    public void The_detail_popup_seats_a_hero_for_the_party_setup()
    {
        using var game = GameHarness.BootToLobby(account => account.GiveHero(11011), new BootOptions { PartySize = 1 });
        var detail = UIManager.Instance.popup_Lobby_PlayerInfo;
        game.Tap(Lobby._startButton);
        // The last cell is hero 11011, owned but left out of the party of one.
        game.Tap(Lobby._equipmentUI.HeroCells.Last());
        game.Run(0.5f);

        game.Tap(detail.equipBtn);

        Assert.True(UserData.Instance.CheckPlayerEquip(11011));
        Assert.False(detail.Node.ActiveSelf);
    }

    [Fact]
    public void A_skill_line_too_wide_for_its_row_scrolls_past_its_end_and_back_resting_at_each()
    {
        using var game = GameHarness.BootToLobby();
        game.Tap(Lobby._startButton);
        game.Tap(Lobby._equipmentUI.HeroCells.First());
        game.Run(0.5f);
        var lines = UIManager.Instance.popup_Lobby_PlayerInfo.enhanceLayouts.Shown
            .SelectMany(row => row.Node.GetAllBelow<Label>()).ToList();
        var offsets = new List<float>();
        // The frames must cover the way to the far end, the rest there and the way back to 0.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            // Lines scroll towards negative X, so the minimum follows the line that has moved
            // farthest, while lines that fit stay at 0.
            offsets.Add(lines.Min(line => line.Box.Offset.X));
        }

        // The far end lies the padding of both sides beyond the overflow, and the line rests there before it turns back.
        var far = offsets.Min();
        Assert.True(far <= -2 * 20f, $"{far}");
        // The search for a rest and for 0 starts at the first arrival, so the zeros from before
        // the scroll do not count. Exact equality works because far is itself taken from the list.
        var first = offsets.IndexOf(far);
        Assert.True(offsets.Skip(first).TakeWhile(x => x == far).Count() > 1);
        Assert.Contains(0f, offsets.Skip(first));
    }

    /// <summary>
    /// The prepare callback runs last, so it can add to the hero and potions given here. The caller
    /// owns the returned harness and must dispose it.
    /// </summary>
    private static GameHarness Open(int potions = 3, int exp = StartExp, int copies = 1, Action<Account>? prepare = null)
    {
        var game = GameHarness.BootToLobby(account =>
        {
            account.Give(E_Goods_Type.ExpCard, potions).GiveHero(Hero, exp, copies);
            prepare?.Invoke(account);
        });
        game.Tap(Lobby._playerButton);
        game.Tap(Roster.Cards.First());
        return game;
    }

    private static (int Potions, int Exp) PotionsAndExp(GameHarness game) =>
        ((int)game.SavedAccount.Goods[(int)E_Goods_Type.ExpCard], game.SavedAccount.Heroes[Hero].Exp);
}
