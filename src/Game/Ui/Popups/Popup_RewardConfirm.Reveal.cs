/*
 * Plays the rewards in, one routine for each shape of reward that SetUI accepts. SetUI stops the
 * running routines and hides the cells, then starts one of these. Each makes room first, then
 * shows a cell at a time through PopIn. All but the draws end by sending icons from the first cell
 * to a counter of the main screen.
 */
namespace LanternRoad.Ui;

// Each reveal is handed a copy of the caller's rewards, which the caller is free to change meanwhile.
public sealed partial class Popup_RewardConfirm
{
    private const float RowInterval = 0.2f;
    private const float GoodsFlightDelay = 0.7f;
    private const float ItemFlightDelay = 0.5f;
    private const int IconsForLoneReward = 5;
    private const int IconsForEachGoods = 3;

    /// <summary>
    /// Only heroes and companions are looked up by itemid for a picture path; the other kinds, and
    /// ids with no table row, pass an empty path.
    /// </summary>
    private static Sprite? FlyingSprite(E_Goods_Type kind, S_Reward reward) => ResourcesLoader.LoadGoodsSprite(kind, kind switch
    {
        E_Goods_Type.Card => TableManager.CardPlayer.GetPlayerData(reward.itemid)?.Path ?? "",
        E_Goods_Type.CardNpc => TableManager.Npc.Find(reward.itemid)?.Path ?? "",
        _ => "",
    });

    private Steps RevealGoods(List<KeyValuePair<E_Goods_Type, S_Reward>> goods)
    {
        MakeRoomFor(goods.Count);
        foreach (var (row, (kind, reward)) in goods.Index())
        {
            PopIn(row).SetUI(kind, reward);
            yield return Wait.Seconds(RowInterval);
        }

        yield return Wait.Seconds(GoodsFlightDelay);
        scrollRect.ScrollToEnd();
        var goodsIcons = goods.Count > 1 ? IconsForEachGoods : IconsForLoneReward;
        foreach (var (kind, reward) in goods)
        {
            // A card flies as a single icon. Other goods send 5 when alone and 3 each in company,
            // so coins with a card send 3 and 1.
            var icons = kind is E_Goods_Type.Card or E_Goods_Type.CardNpc ? 1 : goodsIcons;
            Fly(FlyingSprite(kind, reward), icons, E_Goods_Type.Coin);
            Play(Sounds.CardReveal);
            Play(Sounds.NewItem);
        }
    }

    private Steps RevealSouls(List<KeyValuePair<E_SoulPoint, S_Reward>> souls)
    {
        MakeRoomFor(souls.Count);
        foreach (var (row, (colour, reward)) in souls.Index())
        {
            PopIn(row).SetUI(colour, reward);
            yield return Wait.Seconds(RowInterval);
            Play(Sounds.NewItem);
        }

        yield return Wait.Seconds(GoodsFlightDelay);
        scrollRect.ScrollToEnd();
        foreach (var (colour, _) in souls)
        {
            Fly(ResourcesLoader.LoadGoodsSprite(colour), souls.Count > 1 ? 1 : IconsForLoneReward, E_Goods_Type.Coin);
            Play(Sounds.CardReveal);
        }
    }

    /// <summary>
    /// A kind may come up several times here, as SetUI flattens the lists into pairs. SetUI also
    /// passes an empty list for a type it does not know, which leaves a tray one row high without
    /// cells.
    /// </summary>
    private Steps RevealDraws(List<(E_Goods_Type Kind, S_Reward Reward)> draws)
    {
        MakeRoomFor(draws.Count);
        foreach (var (row, (kind, reward)) in draws.Index())
        {
            PopIn(row).SetUI(kind, reward);
            Play(Sounds.CardReveal);
            yield return Wait.Seconds(RowInterval);
            Play(Sounds.NewItem);
        }
    }

    private Steps RevealItems(List<KeyValuePair<int, int>> items)
    {
        MakeRoomFor(items.Count);
        foreach (var (row, (id, count)) in items.Index())
        {
            PopIn(row).SetItemReward(id, count);
            Play(Sounds.CardReveal);
            Play(Sounds.NewItem);
            yield return Wait.Seconds(RowInterval);
            Play(Sounds.NewItem);
            // Follows each item as it appears, whereas goods and souls scroll once, after the last
            // cell.
            scrollRect.ScrollToEnd();
        }

        yield return Wait.Seconds(ItemFlightDelay);
        // An empty list does not match, so nothing flies. Otherwise only the last item's icon
        // does, once among several or 5 times when alone.
        if (items is [.., var last])
            Fly(Sprites.Get(TableManager.Item.Find(last.Key)?.Icon), items.Count > 1 ? 1 : IconsForLoneReward, E_Goods_Type.Gem);
    }

    /// <summary>
    /// The row is the reward's index in the list, not a line of the grid: index 4 is the second
    /// cell of the second line.
    /// </summary>
    private CommonLayout PopIn(int row)
    {
        var cell = rewardLayouts[row];
        cell.ActiveUI(true);
        return cell;
    }

    private void Fly(Sprite? sprite, int icons, E_Goods_Type counter) =>
        EffectManager.Instance?.EarnGoodsEffectUI(
            sprite, icons, 1, rewardLayouts[0].Node, null, UIManager.Instance.mainUI.GetGoodsTransform(counter));
}
