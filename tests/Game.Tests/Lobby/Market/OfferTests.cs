/*
 * Checks offers bought in the store: what they grant, how they act when a save is slow or fails,
 * and that a part still owed comes later without a second payment. These tests boot a lobby, open
 * the offer from its home button, pay with PayInStore and read the saved account. The other tests
 * work on hero offers, party icons, the timed question and the claim grid, mostly by creating a
 * view with Add and driving it directly.
 */
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class OfferTests
{
    [Theory]
    [InlineData(Vip, 300, ConfigData.Vip_Npc)]
    [InlineData(AdsRemove, 100, ConfigData.AD_Npc)]
    public void An_offer_is_granted_once_and_does_not_open_again(E_Goods_Type marker, int gems, int companion)
    {
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, 0).Give(Coin, 0));
        StoreOffer offer = marker == Vip ? Screens.popup_Lobby_Vip : Screens.popup_Lobby_AD;
        game.TapAndWait(marker == Vip ? Home._vipButton : Home._adButton, offer.purchaseButton);
        game.Network.Delay("savegoods");

        game.PayInStore();
        // The first grant is still waiting for its answer here, so a second tap must not open
        // another store dialog.
        game.TapAndWait(offer.purchaseButton);
        Assert.Null(game.Services.Store.Dialog);
        game.AnswerAtLast();
        // Drawing the offer again once it is owned must leave it hidden, which the last assertion
        // checks.
        offer.SetUI();

        // Gems and coins start at 0, so the saved amounts are the whole grant. A grant that ran
        // twice would show 600 gems for the first case instead of 300.
        Assert.Equal((gems, 2000, 1000), (game.Saved(Gem), game.Saved(Coin), game.Saved(marker)));
        Assert.Equal(1, game.SavedAccount.Npcs[companion].Count);
        Assert.False(offer.Node.ActiveSelf);
    }

    [Fact]
    public void A_late_answer_does_not_open_the_lobby_over_a_run()
    {
        using var game = GameHarness.BootToLobby();
        game.Network.Delay("savenpc");
        game.TapAndWait(Home._vipButton, Screens.popup_Lobby_Vip.purchaseButton);
        game.PayInStore();
        // The offer is closed and a run is started while the companion save is still waiting, so
        // its answer arrives when the lobby has already left the screen.
        game.Press(Key.Escape);
        game.TapAndWait(Home._startButton, Home._equipmentUI.buttonStart);

        game.AnswerAtLast();

        Assert.Contains(ConfigData.Vip_Npc, game.SavedAccount.Npcs.Keys);
        Assert.False(Home.IsOnScreen);
    }

    [Fact]
    public void A_step_that_fails_is_reported_and_does_not_cost_the_others()
    {
        // With the balance already at int.MaxValue, adding the offer's gems is the step that
        // cannot go through. The marker goods and the companion are separate steps and must still
        // be stored.
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, int.MaxValue));

        game.TapAndWait(Home._vipButton, Screens.popup_Lobby_Vip.purchaseButton);
        game.PayInStore();

        Assert.Equal("!!!", ToastText);
        Assert.Equal(1000, game.Saved(Vip));
        Assert.Contains(ConfigData.Vip_Npc, game.SavedAccount.Npcs.Keys);
    }

    [Fact]
    public void What_a_failed_save_kept_back_is_handed_over_from_the_reopened_offer_without_paying_again()
    {
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, 0));
        var offer = Screens.popup_Lobby_Vip;
        // Only the companion save fails. The gems and the marker are stored at payment, so the
        // companion is all that stays owed.
        game.Network.Fail("savenpc");
        game.TapAndWait(Home._vipButton, offer.purchaseButton);
        game.PayInStore();

        game.Network.Restore();
        game.TapAndWait(Home._vipButton);
        // While something is owed the purchase button carries the claim text, and tapping it hands
        // over the rest without opening the store.
        Assert.Equal(GameUtil.GetDes(Texts.ClaimMission), offer.purchaseButton.ButtonText.Text);
        game.TapAndWait(offer.purchaseButton);

        Assert.Null(game.Services.Store.Dialog);
        Assert.Equal(1, game.SavedAccount.Npcs[ConfigData.Vip_Npc].Count);
        // 300 gems rather than 600 shows that the later claim delivers the missing part alone and
        // does not repeat the parts already stored.
        Assert.Equal((300, 1000), (game.Saved(Gem), game.Saved(Vip)));
        Assert.False(offer.Node.ActiveSelf);
        Assert.False(Home._vipButton.Button.Interactable);
    }

    [Fact]
    public void What_a_paid_offer_still_owes_is_handed_over_at_the_next_start_and_the_offer_is_then_owned()
    {
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, 0));
        game.Network.Fail("savenpc");
        game.TapAndWait(Home._vipButton, Screens.popup_Lobby_Vip.purchaseButton);
        game.PayInStore();
        // Restored only after the payment, so the companion is still owed when the game restarts.
        // Nothing is tapped after that: the start itself has to deliver it.
        game.Network.Restore();

        game.Restart();
        game.RunToLobby();
        game.Run(1);

        Assert.Equal(1, game.SavedAccount.Npcs[ConfigData.Vip_Npc].Count);
        Assert.Equal((300, 1000), (game.Saved(Gem), game.Saved(Vip)));
        Assert.True(Screens.popup_Lobby_Vip.IsOwned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_or_companion_offer_answers_with_its_price_and_takes_nothing(bool isCompanion)
    {
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, 250));
        var offer = Add<Popup_RewardHero>();
        (bool, int)? answer = null;

        // The two rows cover both sides of the price check with 250 gems in hand. The hero costs
        // exactly 250, which is enough, while the companion costs 1500, so its button is off and
        // only the skip button can answer.
        object? row = isCompanion ? TableManager.Npc.Find(100) : TableManager.CardPlayer.Find(11001);
        offer.SetUI(row, (bought, price) => answer = (bought, price));
        game.Run(1);
        Assert.Equal(!isCompanion, game.CanTap(offer.purchaseButton));
        Assert.Equal(isCompanion ? E_ButtonColor.DISABLE : E_ButtonColor.WHITE, offer.purchaseButton.ButtonColor);
        game.TapAndWait(isCompanion ? offer.skipButton : offer.purchaseButton);

        Assert.Equal(isCompanion ? (false, 1500) : (true, 250), answer);
        // The popup only reports the choice and the price to its callback; the gems stay untouched
        // even when the answer is yes.
        Assert.Equal(250, game.Saved(Gem));
    }

    [Fact]
    public void A_party_icon_gives_each_buff_kind_its_own_slot_and_hides_the_slots_of_kinds_the_companion_lacks()
    {
        using var game = GameHarness.BootToLobby(account => account.GiveNpc(102));
        var npc = TableManager.Npc.Find(102)!;
        var kinds = Enum.GetValues<E_Buff_Type>().Where(kind => kind != E_Buff_Type.None).Take(5).ToList();
        var values = kinds.ConvertAll(kind => NpcManager.Instance.GetNpcBuff(kind, npc));
        // Guards the test itself: the companion must have some of these buffs and lack others, or
        // the check on hidden slots would prove nothing.
        Assert.Contains(values, value => value > 0);
        Assert.Contains(values, value => value <= 0);
        var icon = Add<HeroIconLayout>();

        icon.SetHeroIcon(TableManager.CardPlayer.GetPlayerData(11001, 1)!, npc, 0, hasHero: true, null);

        var texts = icon.Node.GetAllBelow<Label>(includeHidden: true);
        // Slots are compared by position, so a missing buff hides its own label and does not move
        // the later ones up. Values of 10, 0 and 5 would give shown, hidden, shown.
        Assert.Equal(values.ConvertAll(value => value > 0), texts.ConvertAll(text => text.Node.ActiveInTree));
        Assert.All(values.Index().Where(slot => slot.Item > 0), slot => Assert.Equal($"+{slot.Item}%", texts[slot.Index].Text));
    }

    [Fact]
    public void The_timed_question_answers_once_and_with_no_when_time_runs_out()
    {
        using var game = GameHarness.BootToLobby();
        var question = Add<Popup_RewardItem>();
        List<bool> answers = [];

        question.SetUI([], answers.Add);
        game.Run(1);
        game.Tap(question.Yes);
        // Runs past the time limit after a yes, to show that the timer does not add a second
        // answer. The next question gets no tap, and the same 6 seconds turn it into a no.
        game.Run(6);
        question.SetUI([], answers.Add);
        game.Run(6);

        Assert.Equal([true, false], answers);

        question.SetUI([], answers.Add);
        game.Run(1);
        // Closing the question by hand gives no answer at all, neither at once nor when the time
        // would have run out, so the list keeps its two entries.
        question.ClosePopup();
        game.Run(6);
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void The_claim_grid_takes_only_todays_claim()
    {
        using var game = GameHarness.BootToLobby();
        var days = Screens.popup_Daily.dailyRewardLayouts;
        Screens.popup_Daily.ShowPopup(2);
        game.Run(1);

        // ShowPopup(2) makes the layout at index 2 the one for today. The tap on the day before it
        // must have no effect, even through its double reward button.
        game.TapAndWait(days[1].rewardx2, days[2].reward);

        Assert.Same(days[2], Assert.Single(days, day => day.rewardedObj.ActiveSelf));
    }

    /// <summary>
    /// Puts a new view straight into the popup layer, without the game's own way of opening it. A
    /// lobby must have been booted first, since the layer belongs to its screens.
    /// </summary>
    private static T Add<T>() where T : View, new()
    {
        var view = View.Create<T>();
        Screens.popupTransform.AddChild(view.Node);
        return view;
    }
}
