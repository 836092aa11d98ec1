namespace LanternRoad.Lobby;

/// <summary>Something that can be handed to the player.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="Amount">How many.</param>
/// <param name="Id">Which hero, companion or product; plain goods have none.</param>
public readonly record struct Prize(E_Goods_Type Kind, int Amount, int Id = 0)
{
    /// <summary>A hero comes as experience, not as a spare copy.</summary>
    public bool AsExperience { get; init; }

    /// <summary>False when granting it could not change anything, so that nobody pays for it.</summary>
    public bool CanBeGranted => Amount > 0 && Kind switch
    {
        E_Goods_Type.Card => TableManager.CardPlayer.GetPlayerData(Id) != null,
        E_Goods_Type.CardNpc => TableManager.Npc.Find(Id) != null,
        E_Goods_Type.ProductItem => TableManager.Item.Find(Id) != null,
        _ => UserData.Instance.GetGoods(Kind) < GameConfig.MaxGoodsValue,
    };

    /// <summary>Opens the receipt, which lists either products or one row for each other kind.</summary>
    public static void ShowReceipt(params IReadOnlyList<Prize> prizes)
    {
        var receipt = UIManager.Instance.popup_RewardItem;
        var goods = prizes.Where(prize => prize.Kind != E_Goods_Type.ProductItem).GroupBy(prize => prize.Kind)
            .ToDictionary(same => same.Key, same => new S_Reward(same.First().Id, same.Sum(prize => prize.Amount)));
        if (goods.Count > 0)
            receipt.SetUI(goods, 0, null);
        else if (prizes.Count > 0)
            receipt.SetUI(prizes.AggregateBy(prize => prize.Id, 0, (sum, prize) => sum + prize.Amount).ToDictionary(), 0, null);
    }

    /// <summary>The callback says whether the server stored it.</summary>
    public void Grant(Action<bool> done) => Grant(done, null);

    /// <inheritdoc cref="Grant(Action{bool})"/>
    /// <param name="order">The part of a store order that this hands over, which the server grants once.</param>
    public void Grant(Action<bool> done, OrderPart? order)
    {
        var player = UserData.Instance;
        switch (Kind)
        {
            case E_Goods_Type.Card when AsExperience:
                player.SaveAddPlayerExp(Id, GameConfig.AddInitPlayerExp, isbuff: false, done, order);
                break;
            case E_Goods_Type.Card:
                player.SavePlayerCount(new() { [Id] = Amount }, done, order);
                break;
            case E_Goods_Type.CardNpc:
                player.SaveNpcCountData(Id, Amount, done, order);
                break;
            case E_Goods_Type.ProductItem:
                player.SaveUpdateProduct(Id, Amount, done, order);
                break;
            default:
                player.UpdateGoods(Kind, Amount, done, order: order);
                break;
        }
    }

    /// <summary>Grants it and, if it was stored, shows the receipt.</summary>
    public void Award()
    {
        var prize = this;
        Grant(isStored =>
        {
            if (isStored)
                ShowReceipt(prize);
        });
    }
}
