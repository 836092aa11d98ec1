/*
 * Opens the offer popup through SetUI and checks what it shows, when its purchase button can be
 * tapped and what its callback receives. Each test boots its own lobby with a set number of gems,
 * which must happen before Card is read, because Card goes through the UI manager's instance. The
 * card has a companion view and a hero view, closed here by skipButton and skip2Button.
 */
using LanternRoad.Harness;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Collection;

/// <summary>The card that offers one hero or companion. No screen opens it, so it is opened directly.</summary>
public sealed class InfoCardTests
{
    private static Popup_HeroInfo Card => UIManager.Instance.popup_HeroInfo;

    /// <summary>
    /// The gem counts lie around the prices in the table: 1499 is too little for companion 100,
    /// while 1500 is enough for 103.
    /// </summary>
    [Theory]
    [InlineData(100, "Player", 1499, false)]
    [InlineData(102, "Carrige", 80, true)]
    [InlineData(103, "Ects", 1500, true)]
    [InlineData(106, "Weapon", 0, false)]
    public void A_companion_card_shows_its_buff_target_and_can_be_bought_only_with_the_gems_for_it(
        int companion, string target, int gems, bool affordable)
    {
        using var game = GameHarness.BootToLobby(account => account.Give(E_Goods_Type.Gem, gems));
        var npc = TableManager.Npc.Find(companion)!;
        List<(bool, int, E_Goods_Type)> answers = [];

        Card.SetUI(npc, (isPurchase, value, type) => answers.Add((isPurchase, value, type)));
        game.Run(1);

        Assert.NotNull(Sprites.Get(target));
        Assert.Contains(Card.Node.GetAllBelow<Image>(), image => image.Sprite?.Name == target && image.Node.ActiveInTree);
        Assert.Equal(affordable, game.CanTap(Card.purchaseButton));
        Assert.Equal(affordable ? E_ButtonColor.WHITE : E_ButtonColor.DISABLE, Card.purchaseButton.ButtonColor);

        game.TapAndWait(affordable ? Card.purchaseButton : Card.skipButton);
        // Buying and skipping both report the price and the currency; only the flag tells them
        // apart.
        Assert.Equal([(affordable, npc.PurchaseValue, E_Goods_Type.Gem)], answers);
        Assert.False(Card.Node.ActiveSelf);
    }

    [Fact]
    public void A_later_opening_reports_to_the_first_callback_and_shows_only_its_own_view()
    {
        using var game = GameHarness.BootToLobby(account => account.Give(E_Goods_Type.Gem, 1000));
        List<string> heard = [];
        Card.SetUI(TableManager.CardPlayer.Find(11001), (_, _, _) => heard.Add("first"));
        game.Run(1);
        game.TapAndWait(Card.skip2Button);

        // This callback is passed in but not expected to be heard: the answer to the second
        // opening goes to the first one again.
        Card.SetUI(TableManager.Npc.Find(102), (_, _, _) => heard.Add("second"));
        game.Run(1);
        // Only lines active in the tree count, since those of the view not shown may still hang
        // under the card.
        var lines = Card.Node.GetAllBelow<CommonLayout>().Where(line => line.Node.ActiveInTree).ToList();
        game.TapAndWait(Card.skipButton);

        Assert.Equal(["first", "first"], heard);
        Assert.Equal(GameUtil.GetDes(TableManager.Npc.Find(102)!.NpcType, 0), lines[0].Shown.Name);
        Assert.DoesNotContain(lines, line => line.Shown.Name?.Contains(" Lv.") == true);
    }
}
