/*
 * Reveals a loot set one card at a time, prices the set in gems and reports back when the player
 * leaves. SetUI stores the callback, starts the reveal routine and sets up the buttons, which the
 * routine hides at its start and shows again after the last card. Leave plays the closing tweens
 * through ResetFeedbacks, and only when they have all ended does it call back and close the popup.
 */
namespace LanternRoad.Collection;

/// <summary>Reveals a loot set card by card, and prices it in gems.</summary>
public sealed partial class Popup_Loot : UIBase
{
    private const float LeadInSeconds = 0.3f;
    private const float CardSeconds = 0.25f;
    private const float LingerSeconds = 0.72f;
    private const float ButtonSeconds = 0.4f;

    public UIButton endButton = null!, purchaseButton = null!;
    private List<Loot_Card> lootCardList = null!;

    /// <summary>The chest that the cards come out of.</summary>
    private Node stackFeedBacks = null!;

    private Action<bool, OrderedDictionary<int, LootItemType>?>? endCB;
    private Routine? _reveal;
    private OrderedDictionary<int, LootItemType>? lootItems;
    private int priceValue;

    /// <summary>The shop row a loot set was bought from; no shop sells one yet.</summary>
    private Table_Shop_Data? shopData { get; init; }

    public void SetUI(OrderedDictionary<int, LootItemType> loot, Action<bool, OrderedDictionary<int, LootItemType>?>? endcb)
    {
        endCB = endcb;
        lootItems = loot;
        ShowPopup();
        StartLootItems(loot);
        priceValue = GetPriceValue(loot);
        ConfigureButtons(priceValue);
    }

    public void StartLootItems(OrderedDictionary<int, LootItemType> loot)
    {
        // A reveal still running would go on showing cards of the previous set, and an old tween
        // would compete with the new one over the chest's scale.
        _reveal?.Stop();
        stackFeedBacks.KillTweens();
        stackFeedBacks.SetScale(0);
        stackFeedBacks.ScaleTo(1, LeadInSeconds).Eased(Ease.OutBack);
        _reveal = StartRoutine(ShowLootItems(loot));
    }

    public Steps ShowLootItems(OrderedDictionary<int, LootItemType> loot)
    {
        Node[] buttons = [endButton.Node, purchaseButton.Node];
        Array.ForEach(buttons, button => button.SetActive(false));
        lootCardList.ForEach(card => card.Node.SetActive(false));

        // The roller reuses its map, so the entries are taken before the first wait.
        var reveals = lootCardList.Zip(loot).ToList();
        yield return Wait.Seconds(LeadInSeconds);
        foreach (var (card, (index, type)) in reveals)
        {
            yield return Wait.Seconds(CardSeconds);
            Reveal(card, index, type);
        }

        // With six cards the buttons appear after 0.3 + 6 × 0.25 + 0.72 = 2.52 seconds; with an
        // empty set, after 1.02.
        yield return Wait.Seconds(LingerSeconds);
        foreach (var button in buttons)
        {
            button.SetActive(true);
            button.SetScale(0);
            button.ScaleTo(1, ButtonSeconds).Eased(Ease.OutBack);
        }
    }

    /// <summary>
    /// Each entry's kind picks the table to search. A row that is not found makes the switch yield
    /// null, which counts as 0, so prices of 30 and 20 beside a missing row give 50.
    /// </summary>
    public int GetPriceValue(OrderedDictionary<int, LootItemType> loot) => loot.Sum(entry => entry.Value switch
    {
        LootItemType.Npc => TableManager.Npc.Find(entry.Key)?.PurchaseValue,
        LootItemType.Item => TableManager.Item.Find(entry.Key)?.PurchaseValue,
        _ => TableManager.CardPlayer.Find(entry.Key)?.PurchaseValue,
    } ?? 0);

    public void ConfigureButtons(int pricevalue)
    {
        // Leave removes this listener, so each opening has to set it again.
        endButton.SetListener(Leave);
        purchaseButton.SetUsable(UserData.Instance.HasGoods(pricevalue, E_Goods_Type.Gem));
        purchaseButton.ShowPrice(pricevalue, E_Goods_Type.Gem);
    }

    /// <summary>Flips every card and puts the chest away, then calls back.</summary>
    public void ResetFeedbacks(Action? completecb)
    {
        // The list is built once because the query starts tweens as it is enumerated; counting and
        // looping over the bare query would start them twice.
        var playing = lootCardList.Select(card => card.PlayFeedback()).Append(stackFeedBacks.ScaleTo(0, ButtonSeconds)).ToList();
        var left = playing.Count;
        foreach (var tween in playing)
        {
            tween.OnComplete(() =>
            {
                // The tweens may end in any order, so a shared count finds the last one. Six cards
                // and the chest make 7, and the callback runs when the seventh brings it to 0.
                if (--left == 0)
                    completecb?.Invoke();
            });
        }
    }

    private static void Reveal(Loot_Card card, int index, LootItemType type)
    {
        card.Node.SetActive(true);
        if (type == LootItemType.Npc)
            card.SetNpcCard(index, ConfigData.HeroCardSize2, null);
        else if (type == LootItemType.Item)
            card.SetLootItem(index, null);
        else
            card.SetLootCard(index, null);
        card.ShowLevelBar(false);
    }

    private void Leave()
    {
        // Removed first, so that a second tap during the closing animation cannot start it again
        // and report twice.
        endButton.RemoveAllListeners();
        ResetFeedbacks(() =>
        {
            endCB?.Invoke(false, null);
            endCB = null;
            ClosePopup();
        });
    }
}
