/*
 * Tests the balances of goods when saves overlap, fail, or lose their reply. UpdateGoods tells at
 * once whether a change is accepted, while the balance and the callback follow when Settle
 * delivers the reply. In between, a pending spend is held back from HasGoods. Game.Network decides
 * how the server behaves and has to be set before the call it should affect.
 */
using static LanternRoad.Data.E_Goods_Type;

namespace LanternRoad.Game.Tests.Core;

public sealed class GoodsTests : PlayerFixture
{
    /// <summary>
    /// A spend may empty the balance but not exceed it. A gain is cut at the cap, so int.MaxValue -
    /// 7 plus 100 is sent and ends at int.MaxValue. A change of zero, or a gain at the cap, alters
    /// nothing and is refused without a request.
    /// </summary>
    [Theory]
    [InlineData(10, -10, 0, true)]
    [InlineData(10, -11, 10, false)]
    [InlineData(10, 0, 10, false)]
    [InlineData(int.MaxValue - 7, 100, int.MaxValue, true)]
    [InlineData(int.MaxValue, 1, int.MaxValue, false)]
    public void A_balance_stays_between_zero_and_the_cap(int balance, int change, int expected, bool isSent)
    {
        Boot(account => account.Give(Gem, balance));

        Assert.Equal(isSent, Player.UpdateGoods(Gem, change, Outcomes.Add));
        Settle();

        Assert.Equal([isSent], Outcomes);
        Assert.Equal((expected, expected), (Player.GetGoods(Gem), Game.SavedAccount.Goods[(int)Gem]));
        Assert.Equal(isSent ? 1 : 0, Game.Network.SentAs("savegoods").Count);
    }

    /// <summary>
    /// With 60 of 100 gems being spent, 40 are free, so 41 are too many although the balance still
    /// reads 100. Pending gains cannot be spent either. The replies come newest first and must
    /// still add up: 0 + 5 + 7 = 12.
    /// </summary>
    [Fact]
    public void Overlapping_changes_all_count_and_what_is_being_spent_cannot_be_spent_again()
    {
        Boot(account => account.Give(Gem, 100).Give(Coin, 0));
        Game.Network.Delay();

        Player.UpdateGoods(Gem, -60, Outcomes.Add);
        Player.UpdateGoods(Coin, 5, Outcomes.Add);
        Player.UpdateGoods(Coin, 7, Outcomes.Add);
        Assert.Equal(100, Player.GetGoods(Gem));
        Assert.False(Player.HasGoods(41, Gem));
        Assert.False(Player.HasGoods(1, Coin));
        Assert.False(Player.UpdateGoods(Gem, -60));
        Game.Network.Restore(newestFirst: true);
        Settle();

        Assert.Equal([true, true, true], Outcomes);
        Assert.Equal((40, 12), (Player.GetGoods(Gem), Player.GetGoods(Coin)));
        AssertToasts("Gems: not enough.");
    }

    /// <summary>
    /// Covers no connection, a server error, a page that is no JSON, a refusal inside a 200 reply,
    /// and a balance that cannot be read. Two failed saves show one toast between them.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"Status":[{"Code":500}],"UpdatedGoods":{"0":1}}""")]
    [InlineData(200, """{"Status":[{"Code":200}],"UpdatedGoods":{"0":"x"}}""")]
    public void A_failed_save_changes_nothing_and_is_told_once(int status, string body)
    {
        Boot(account => account.Give(Gem, 100));
        Game.Network.Answer("savegoods", status, body);

        Player.UpdateGoods(Gem, -60, Outcomes.Add);
        Player.UpdateGoods(Coin, 60, Outcomes.Add);
        Settle();

        Assert.Equal([false, false], Outcomes);
        // All 100 gems can be spent again, so the failed save has let go of the 60 it held.
        Assert.True(Player.HasGoods(100, Gem));
        AssertToast(Texts.SaveFailed);
    }

    /// <summary>
    /// The server has stored the spend and holds 20 gems, while the client has not heard of it.
    /// After the next saves the client knows the 20, and the spend of 50 fails.
    /// </summary>
    [Fact]
    public void A_spend_whose_reply_was_lost_cannot_drive_the_balance_below_zero()
    {
        Boot(account => account.Give(Gem, 100));
        Game.Network.LoseReplies();
        Player.UpdateGoods(Gem, -80, isBackground: true);
        Settle();
        // A background save fails without a toast.
        AssertToasts();
        Game.Network.Restore();

        Player.UpdateGoods(Coin, 1);
        Player.UpdateGoods(Gem, -50, Outcomes.Add);
        Settle();

        Assert.Equal([false], Outcomes);
        Assert.True(Player.GetGoods(Gem) == 20 && Player.HasGoods(20, Gem));
    }

    /// <summary>
    /// The first callback throws, which comes out of Settle, so a second Settle is needed for the
    /// rest. The total of 12 shows that the first gain counted all the same. The listener hears
    /// only of 12, after the caller's "saved".
    /// </summary>
    [Fact]
    public void The_caller_hears_before_the_listeners_and_its_exception_does_not_block_later_saves()
    {
        Boot(account => account.Give(Gem, 10));
        var calls = new List<string>();
        Player.RegisterGoodsChangeCallback(Gem, total => calls.Add($"changed to {total}"));

        Player.UpdateGoods(Gem, 1, _ => throw new InvalidOperationException());
        Player.UpdateGoods(Gem, 1, _ => calls.Add("saved"));
        Assert.Throws<HarnessException>(Settle);
        Settle();

        Assert.Equal(["saved", "changed to 12"], calls);
    }
}
