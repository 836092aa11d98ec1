/*
 * Tests the upgrade popup of a run: newcomers joining the party, skills bought with souls,
 * refreshes paid in gray souls or by an ad, and also the roulette wheel. The constructor starts a
 * run, Open shows the popup with a callback that counts its closings, and OpenSkills goes on to
 * the skill cards. Results are read from User for purse, party and levels, and from Road for the
 * heroes who stand there. Where a test calls Button.Click, no frame passes between the clicks,
 * unlike the steps that wait with Game.Run.
 */
using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

public sealed class RunUpgradeTests : RunFixture
{
    /// <summary>
    /// Counts the calls of the callback given in Open. xUnit builds a new instance for each test
    /// case, so it starts at 0.
    /// </summary>
    private int _ends;

    public RunUpgradeTests()
    {
        Game.StartRun();
        Road.SetMove(false, true, 0);
    }

    private static Popup_InGame_Upgrade Upgrades => Ui.popup_InGame_SkillUpgrade;
    private static List<upgradeSkillLayout_Sub> Cards => Upgrades.upgradeSkillLayouts;
    private static List<int> Party => User.GetNonFilterPlayerCardEquips();

    /// <summary>The icons on the cards.</summary>
    private static string Offers =>
        string.Join(' ', Cards.SelectMany(card => card.Node.GetAllBelow<Image>()).Select(image => image.Sprite?.Name));

    [Fact]
    public void Strangers_join_for_free_once_the_green_souls_reach_their_price_until_the_party_is_full()
    {
        Open();
        TapTwice(Cards[2]);
        // Without green souls the two taps seat nobody, and the party keeps its starting three.
        Assert.Equal(3, Party.Count);
        Game.Tap(Upgrades.cancleBtn);

        User.UpdateSoulGoods(E_SoulPoint.Green, 500);
        for (var size = 4; size <= 6; size++)
        {
            Open();
            TapTwice(Cards[2]);
            // User's party and the allies on the road must grow together; Open passes
            // Road.BuildAllies for that.
            Assert.Equal((size, size), (Party.Count, Road.CurrentAlliesList.Count));
            Assert.True(Game.CanTap(Upgrades.ToggleType));
            Game.Tap(Upgrades.cancle2Btn);
        }

        // All 500 souls are left, so joining was free. The 4 is one closing from the failed try
        // plus three from the sizes 4 to 6.
        Assert.Equal((500, 4), (User.GetSoulGoods(E_SoulPoint.Green), _ends));
        for (var draw = 0; draw < 10; draw++)
            Assert.Equal(3, Upgrades.PickRandomPlayers(500).Intersect(Party).Count());
    }

    [Theory]
    [InlineData(E_SoulPoint.Red)]
    [InlineData(E_SoulPoint.Green)]
    public void Each_level_is_charged_once_at_a_rising_price_and_the_fifth_is_the_last(E_SoulPoint soul)
    {
        const int Purse = 5000;
        User.UpdateSoulGoods(soul, Purse);
        OpenSkills();
        if (soul == E_SoulPoint.Green)
            Game.Tap(Upgrades.ToggleType);

        var buy = Cards[0].upgradeButton;
        var price = int.Parse(buy.ButtonText.Text);
        // Two clicks within one frame may charge only once; the step further down lets the next
        // purchase through.
        buy.Button.Click();
        buy.Button.Click();
        Assert.Equal(Purse - price, User.GetSoulGoods(soul));
        Game.Step();
        for (var tap = 0; tap < 7; tap++)
            Game.Tap(buy);

        // The five levels cost 1, 1, 2, 3 and 4 times the first price, 11 in all: at a price of
        // 10, that is 110. One was bought above, four of the seven taps buy the rest, and three
        // find nothing left to buy.
        Assert.Equal(Purse - price * (1 + 1 + 2 + 3 + 4), User.GetSoulGoods(soul));
        // Adds up both level lists, so the check holds for either soul, wherever the skill keeps
        // its level.
        Assert.Equal(5, User.CardSkillLvList.Values.Sum() + User.MainSkillLvList.Values.Sum(levels => levels.Values.Sum()));
    }

    [Fact]
    public void An_offered_skill_states_its_damage_by_the_heros_power_whatever_its_level()
    {
        var hero = TableManager.CardPlayer.GetPlayerData(ConfigData.StartPlayerID)!;
        var skill = TableManager.Card.GetCardList(hero.ID).First(row => row.CardActionType == CardActionType.Attack);
        // The closing space keeps a longer number from passing: "Power 12 " is not found in "Power
        // 125 ".
        var damage = $"Power {skill.MaxDamage * hero.MulipleDamage} ";

        Assert.Contains(damage, Offer());
        User.UpdateCardSkillLevel(skill.ID);
        User.UpdateCardSkillLevel(skill.ID);
        User.UpdateCardSkillLevel(skill.ID);
        Assert.Contains(damage, Offer());
        // At level 3 the next level costs three times the base, in step with the 1, 1, 2, 3, 4 of
        // the purchase test.
        Assert.Equal($"{skill.SoulPoint * 3}", Cards[0].upgradeButton.ButtonText.Text);

        string Offer()
        {
            Cards[0].SetSkill(skill, hero, null);
            return string.Concat(Cards[0].Node.GetAllBelow<Label>().Select(label => label.Text));
        }
    }

    [Fact]
    public void A_refresh_draws_new_skills_at_once_while_it_can_be_paid()
    {
        const int Refreshes = 6;
        User.UpdateSoulGoods(E_SoulPoint.Gray, Refreshes * GameConfig.RefreshValue);
        // What remains when no further refresh can be paid, whatever the purse held before.
        var change = User.GetSoulGoods(E_SoulPoint.Gray) % GameConfig.RefreshValue;
        OpenSkills();
        var first = Offers;
        Game.Tap(Upgrades.refreshBtn);
        Assert.NotEqual(first, Offers);

        // More taps than the purse can pay for, so the later ones must be refused, and the offers
        // must then stay as they are.
        for (var tap = 0; tap < 2 * Refreshes; tap++)
            Game.Tap(Upgrades.refreshBtn);
        var last = Offers;
        Game.Tap(Upgrades.refreshBtn);
        Assert.Equal((change, last), (User.GetSoulGoods(E_SoulPoint.Gray), Offers));
    }

    [Fact]
    public void A_gray_refresh_asked_for_while_an_ad_is_on_its_way_is_ignored_and_the_ad_refreshes_once()
    {
        // Enough for two refreshes, so a refusal during the ad cannot come from an empty purse.
        User.UpdateSoulGoods(E_SoulPoint.Gray, 2 * GameConfig.RefreshValue);
        var purse = User.GetSoulGoods(E_SoulPoint.Gray);
        OpenSkills();
        var first = Offers;

        Upgrades.refreshAdsBtn.Button.Click();
        Upgrades.refreshBtn.Button.Click();
        Assert.Equal(purse, User.GetSoulGoods(E_SoulPoint.Gray));
        Game.RunUntil(() => !ADManager.Instance.IsPlaying);
        Game.Run(1);
        Assert.NotEqual(first, Offers);

        // The gray refresh must work again once the ad is over, and charge its price once.
        Game.Tap(Upgrades.refreshBtn);
        Assert.Equal(purse - GameConfig.RefreshValue, User.GetSoulGoods(E_SoulPoint.Gray));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_counts_only_while_the_screen_is_still_open(bool isLeft)
    {
        // Covers both rewards, a refresh and a newcomer. If the screen stays open, only the second
        // adds a hero, hence 4 at the end; if it was left, the party stays at 3.
        foreach (var adButton in new[] { Upgrades.refreshAdsBtn, Cards[2].upgradeAdsButton })
        {
            Open();
            adButton.Button.Click();
            if (isLeft)
                Upgrades.cancleBtn.Button.Click();
            Game.RunUntil(() => !ADManager.Instance.IsPlaying);
            Game.Run(1);
            Assert.Equal(!isLeft, Upgrades.Node.ActiveSelf);
        }

        Assert.Equal(isLeft ? 3 : 4, Party.Count);
    }

    [Fact]
    public void An_ad_on_the_newcomer_already_shown_seats_it_once()
    {
        Open();
        // A single tap shows the newcomer without seating it, so the ad below has to seat that
        // same hero.
        Game.Tap(Cards[2]);
        Game.Run(0.1f);
        Cards[2].upgradeAdsButton.Button.Click();
        Game.RunUntil(() => !ADManager.Instance.IsPlaying);
        Game.Run(1);

        Assert.Equal((4, 4), (Party.Count, Road.CurrentAlliesList.Count));
        // The newcomer sits last, and its ID must not appear in a second seat.
        Assert.Single(Party, id => id == Party[^1]);
    }

    [Fact]
    public void The_wheel_stops_on_the_segment_it_was_sent_to_and_a_close_stops_it_without_a_result()
    {
        var wheel = Ui.popup_InGame_Roullete;
        var stops = new List<int>();
        wheel.SetUI(null, null);
        wheel.SpinRoulette(5, stops.Add);
        // Long enough for the first spin to end on 5. The same span after the close would
        // therefore have been enough for a second result.
        Game.Run(3.2f);
        Game.Tap(wheel.btnSpin);
        Assert.True(wheel.isSpinning);
        wheel.ClosePopup();
        Game.Run(3.2f);

        Assert.Equal([5], stops);
        Assert.Null(wheel.Won);
    }

    private void Open()
    {
        Upgrades.SetPlayerUI(() => _ends++, true, Road.BuildAllies);
        Game.Run(0.3f);
    }

    /// <summary>
    /// Picks the first card and waits until its purchase button takes a tap, since the callers read
    /// its price and click it at once.
    /// </summary>
    private void OpenSkills()
    {
        Open();
        Game.Tap(Cards[0].selectButton);
        Game.RunUntil(() => Game.CanTap(Cards[0].upgradeButton));
        Game.Step();
    }

    /// <summary>
    /// The first tap shows the newcomer, the second takes it if the souls suffice.
    /// </summary>
    private void TapTwice(upgradeSkillLayout card)
    {
        Game.Tap(card);
        Game.Tap(card);
    }
}
