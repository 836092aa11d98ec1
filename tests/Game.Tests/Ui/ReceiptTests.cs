/*
 * Checks the reward receipt: the pace at which its cells appear, what they show and how it answers
 * when closed. Each test hands SetUI a map of goods, items or drawn rewards, runs the game so that
 * the reveal can proceed, and reads the cells back through ShownRewards. Confirming calls the
 * callback with the caller's own map, while a tap outside closes the receipt silently.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Ui;

public sealed class ReceiptTests : LobbyFixture
{
    private static Popup_RewardConfirm Receipt => Ui.popup_RewardItem;
    private static IEnumerable<string?> Amounts => Receipt.ShownRewards.Select(cell => cell.Shown.Value);

    [Fact]
    public void Goods_appear_one_by_one_and_a_new_receipt_ends_the_old_reveal()
    {
        Receipt.SetUI(Goods(E_Goods_Type.Gem, E_Goods_Type.Coin, E_Goods_Type.Energy), 0, null);
        Assert.Equal(["+1"], Amounts);
        Game.Run(0.3f);
        // One cell stands at once and the second has joined by 0.3 s; the third is still to come
        // when the next receipt replaces this one.
        Assert.Equal(["+1", "+2"], Amounts);

        Receipt.SetUI(Goods(E_Goods_Type.Coin), 0, null);
        // Long enough for the old reveal to add its "+2" and "+3" if it were still running.
        Game.Run(2);
        Assert.Equal(["+1"], Amounts);
    }

    [Fact]
    public void Items_are_shown_with_their_own_names_and_their_map_is_handed_back_untouched()
    {
        var item = TableManager.Item.Rows.First();
        var items = new Dictionary<int, int> { [item.Index] = 4, [GameConfig.MoneyIndex] = 70 };
        Receipt.SetUI(items, 0, (counts, _) => Heard.Add($"{ReferenceEquals(counts, items)}"));
        Game.Run(1);
        Assert.Equal((item.Icon, GameUtil.GetDes(item.Name), "+4", null), Receipt.ShownRewards.First().Shown);
        Assert.Equal(["+4", "+70"], Amounts);
        Game.Tap(Receipt.ConfirmButton);

        // This callback must stay unheard, so Heard holds only the "True" from the confirmed
        // receipt.
        Receipt.SetUI(new Dictionary<int, int>(), 0, (_, _) => Heard.Add("backdrop"));
        Game.Run(1);
        Game.TapAt(new Vector2(0, -700));
        Assert.False(Receipt.Node.ActiveSelf);
        Assert.Equal(["True"], Heard);
        Assert.Equal(2, items.Count);
    }

    [Fact]
    public void Rewards_without_a_row_or_a_look_take_no_cell()
    {
        // Only the card with a real row earns a cell. The unknown card, the other two kinds and
        // the null list are passed over without an exception.
        var draws = new Dictionary<E_Goods_Type, List<S_Reward>>
        {
            [E_Goods_Type.Card] = [new(-5, 1), new(TableManager.CardPlayer.Rows.First().ID, 1)],
            [E_Goods_Type.ProductItem] = [new(0, -5)],
            [E_Goods_Type.Vip] = [new(0, 1)],
            [E_Goods_Type.CardNpc] = null!,
        };
        Receipt.SetUI(draws, 0, null);
        Game.Run(1);
        Assert.Equal(TableManager.CardPlayer.Rows.First().Path, Assert.Single(Receipt.ShownRewards).Shown.Icon);
    }

    /// <summary>
    /// Gives each kind its position plus one as its count, so Gem, Coin, Energy become 1, 2, 3 and
    /// the amounts reveal the order. A kind given twice would throw in ToDictionary.
    /// </summary>
    private static Dictionary<E_Goods_Type, S_Reward> Goods(params E_Goods_Type[] kinds) =>
        kinds.Index().ToDictionary(kind => kind.Item, kind => new S_Reward(0, kind.Index + 1));
}
