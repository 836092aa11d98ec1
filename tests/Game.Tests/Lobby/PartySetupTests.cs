/*
 * Checks the setup screen between the lobby and a run: paying energy, starting, and moving heroes
 * in and out of the party. OpenSetup boots a lobby with two more heroes and opens the screen,
 * while FollowTwoPointers reaches it by tapping where the tutorial points. A start is judged by
 * IsOnTheRoad and its price by the saved energy, so tests can tell a run that began from one that
 * was only charged.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class PartySetupTests
{
    private const int Ember = 11001;

    private static UIManager Screens => UIManager.Instance;

    private static Popup_Lobby_Equipment_Player Setup => Screens.popup_Lobby._equipmentUI;

    /// <summary>
    /// Both parts are needed: a hidden setup screen alone could also mean that the player is back
    /// in the lobby.
    /// </summary>
    private static bool IsOnTheRoad => !Setup.Node.ActiveSelf && !Screens.popup_Lobby._lobbyButton.IsLive;

    [Fact]
    public void A_run_starts_once_on_the_chosen_stage_when_a_slow_server_has_taken_the_energy()
    {
        using var game = OpenSetup(energy: 6);
        // The text is energy owned over energy needed. Each hero costs 2, so a party of three
        // needs 6 and this account has just enough.
        Assert.Equal("6/6", Setup.buttonStart.ButtonText.Text);
        // Leaves soul points over from before, so the later check for 0 shows that starting a run
        // clears them.
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Red, 9);
        game.Network.Delay("savegoods");

        game.Tap(Setup.buttonStart);
        // Calls the start directly while the first payment is waiting. The single savegoods
        // request below shows that this second call neither pays nor starts again.
        Setup.StartGame();
        game.Run(1);
        Assert.False(IsOnTheRoad);
        Assert.False(game.CanTap(Setup.buttonInfo_2));

        game.Network.Restore();
        game.RunUntil(() => IsOnTheRoad);
        Assert.Single(game.Network.SentAs("savegoods"));
        Assert.Equal(0, SavedEnergy(game));
        Assert.Equal(0, UserData.Instance.GetSoulGoods(E_SoulPoint.Red));
        Assert.Equal(1, UserData.Instance.CurrentSubStageIndex);
        game.RunToFight();
    }

    [Fact]
    public void A_failed_payment_starts_nothing_offers_no_shop_and_can_be_tried_again()
    {
        using var game = OpenSetup(energy: 20);
        game.Network.Fail("savegoods");

        game.Tap(Setup.buttonStart);
        // The start button becoming tappable again is the sign that the failed payment has been
        // dealt with.
        game.RunUntil(() => game.CanTap(Setup.buttonStart));
        // This popup is the one that leads to the shop when energy is short. A failed save must
        // not be taken for that, since the account holds 20.
        Assert.False(Screens.popup_Info.Node.ActiveSelf);
        Assert.Equal(20, SavedEnergy(game));

        game.Network.Restore();
        game.Tap(Setup.buttonStart);
        game.RunUntil(() => IsOnTheRoad);
        Assert.Equal(14, SavedEnergy(game));
    }

    [Fact]
    public void Too_little_energy_leads_to_the_shop()
    {
        // 5 is one below the 6 that three heroes need but above the 2 for a single hero, so the
        // button still reacts and the tap leads to the notice.
        using var game = OpenSetup(energy: 5);

        game.Tap(Setup.buttonStart);
        game.Run(3);
        game.Tap(Screens.popup_Info.OkButton);
        game.Run(0.5f);

        Assert.Equal(UI_STATS.SHOP, Screens.popup_Lobby.OpenTab);
        Assert.False(Setup.Node.ActiveSelf);
        Assert.Empty(game.Network.SentAs("savegoods"));
    }

    [Fact]
    public void Start_is_off_below_one_heros_fare_until_a_point_comes_back()
    {
        // 1 is below the 2 that a single hero costs, so the button itself is off and no tap could
        // reach the shop notice.
        using var game = OpenSetup(energy: 1);
        Assert.False(Setup.buttonStart.Button.IsUsable);
        Assert.Equal(Color.Red, Setup.buttonStart.ButtonText.Color);

        // One timer period away gives back a point, and 1 + 1 = 2 covers one hero. The button must
        // notice this by itself after the return.
        game.Minimize(TimeSpan.FromSeconds(ConfigData.EnergyTimer));

        game.RunUntil(() => Setup.buttonStart.Button.IsUsable, withinSeconds: 2);
    }

    [Fact]
    public void Auto_fill_seats_the_rest_and_raises_the_cost()
    {
        using var game = OpenSetup(energy: 50, new BootOptions { PartySize = 1 });

        game.Tap(Setup.buttonInfo_2);

        Assert.Equal(3, Setup.equipedPlayerList.Shown.Count());
        Assert.Equal("50/6", Setup.buttonStart.ButtonText.Text);
    }

    [Fact]
    public void The_detail_popup_takes_a_hero_out_and_back_in_but_never_the_start_hero()
    {
        using var game = OpenSetup(energy: 50);

        // Without Ember two heroes are left, so the cost falls from 6 to 4.
        Assert.Equal([GameUtil.GetDes(Texts.LeftAtCamp)], Toggle(cell: 1));
        Assert.False(UserData.Instance.CheckPlayerEquip(Ember));
        Assert.Equal((2, "50/4"), (Setup.equipedPlayerList.Shown.Count(), Setup.buttonStart.ButtonText.Text));

        // Once out of the party, Ember is found at cell 2 instead of cell 1, and the same button
        // seats that hero again.
        Assert.Equal([GameUtil.GetDes(Texts.AutoPartyDone)], Toggle(cell: 2));
        Assert.DoesNotContain(GameUtil.GetDes(Texts.LeftAtCamp), Toggle(cell: 0));

        game.Tap(Setup.buttonStart);
        game.RunUntil(() => IsOnTheRoad);
        // Killed rather than closed, so the party read after the restart must already have been
        // saved by the time the run began.
        game.Restart(kill: true);
        game.RunToLobby();
        Assert.Equal([ConfigData.StartPlayerID, Ember, Ember + 1], UserData.Instance.GetFiltertPlayerCardEquips().Order());

        // Opens the detail popup of one cell, presses its equip button and returns the messages
        // shown, which tell whether the hero left, joined or was refused.
        List<string> Toggle(int cell)
        {
            game.TapAndWait(Setup.HeroCells.ElementAt(cell));
            game.Tap(Screens.popup_Lobby_PlayerInfo.equipBtn);
            return game.WatchToasts();
        }
    }

    [Fact]
    public void The_detail_button_says_what_it_would_do_and_is_off_for_a_companion()
    {
        const int npc = 100;
        using var game = GameHarness.BootToLobby(account => account.Give(E_Goods_Type.Energy, 50).GiveHero(Ember).GiveNpc(npc));
        game.Tap(Screens.popup_Lobby._startButton);
        var info = Screens.popup_Lobby_PlayerInfo;

        game.TapAndWait(Setup.HeroCells.First());
        Assert.Equal(GameUtil.GetDes(Texts.LeaveParty), info.equipBtn.ButtonText.Text);
        info.ClosePopup();

        // Shows a companion in the hero popup directly. The button then offers to equip, not to
        // leave, and cannot be pressed.
        info.SetUI(TableManager.Npc.GetNpc(npc)!, null);
        Assert.Equal(GameUtil.GetDes(Texts.Equip), info.equipBtn.ButtonText.Text);
        Assert.False(info.equipBtn.Button.Interactable);
    }

    [Fact]
    public void The_book_takes_a_hero_out_with_its_mark_at_once_and_says_why_the_start_hero_stays()
    {
        using var game = OpenSetup(energy: 50);
        game.Tap(Setup.buttonStart);
        game.RunUntil(() => IsOnTheRoad);
        var book = Screens.popup_MainBooks;
        book.ShowPopup((int)Popup_MainBooks.BookType.Hero);
        game.Run(1);

        // stays is the expected state of both the party and the mark after the tap. said is the
        // expected message, with null for none.
        foreach (var (cell, hero, stays, said) in new[]
        {
            (0, ConfigData.StartPlayerID, true, GameUtil.GetDes(Texts.StartHeroStays)),
            (1, Ember, false, null),
        })
        {
            game.Tap(book.invenPopup.heroLayouts[cell]);
            game.Run(1);
            Assert.True(book.invenPopup.heroLayouts[cell].ShowsPartyMark);
            game.Tap(book.heroPopup.upgradeButton);
            // Checked with no game.Run after the tap, so the mark has to change together with the
            // party and not at some later redraw.
            Assert.Equal((stays, stays), (UserData.Instance.CheckPlayerEquip(hero), book.invenPopup.heroLayouts[cell].ShowsPartyMark));
            Assert.Equal(said is null ? [] : [said], game.WatchToasts());
        }
    }

    [Fact]
    public void The_second_tutorial_run_plays_its_own_stage_whatever_was_chosen()
    {
        using var game = GameHarness.BootToLobby(account => account.Tutorial = (int)TutorialStep.Step_4_Pope_Finish);
        game.Run(1);

        game.Tap(Screens.popup_Lobby._startButton);
        game.Tap(Setup.buttonStart);
        game.RunUntil(() => IsOnTheRoad);

        Assert.Equal(1, UserData.Instance.CurrentSubStageIndex);
    }

    [Fact]
    public void The_first_tutorial_run_is_free()
    {
        using var game = FollowTwoPointers(TutorialStep.Step_2_Combat);

        Assert.True(IsOnTheRoad);
        Assert.Empty(game.Network.SentAs("savegoods"));
    }

    [Fact]
    public void The_auto_fill_lesson_seats_the_new_hero_and_is_saved()
    {
        using var game = FollowTwoPointers(TutorialStep.Step_3_Pope);

        // The party starts with one hero, and the account was given just Ember besides, so 2 means
        // that the lesson seated Ember.
        Assert.Equal(2, UserData.Instance.GetEquipCount());
        Assert.Equal((int)TutorialStep.Step_4_Pope_Finish, game.SavedAccount.Tutorial);
        Assert.True(game.CanTap(Setup.buttonStart));
    }

    private static GameHarness FollowTwoPointers(TutorialStep step)
    {
        var game = GameHarness.BootToLobby(
            account => account.GiveHero(Ember).Tutorial = (int)step, new BootOptions { PartySize = 1 });
        for (var pointers = 0; pointers < 2; pointers++)
        {
            // Waits until the tutorial's pointer can be tapped, with a long limit because the
            // steps before it take game time. The half second after the tap keeps the loop from
            // hitting the same pointer twice.
            game.RunUntil(() => game.CanTap(Screens.tutorialManager.stencilButton), withinSeconds: 90);
            game.Tap(Screens.tutorialManager.stencilButton);
            game.Run(0.5f);
        }

        return game;
    }

    private static int SavedEnergy(GameHarness game) => (int)game.SavedAccount.Goods[(int)E_Goods_Type.Energy];

    private static GameHarness OpenSetup(int energy, BootOptions? options = null)
    {
        var game = GameHarness.BootToLobby(
            account => account.Give(E_Goods_Type.Energy, energy).GiveHero(Ember).GiveHero(Ember + 1).RewardCount[0] = 1, options);
        game.Tap(Screens.popup_Lobby._startButton);
        return game;
    }
}
