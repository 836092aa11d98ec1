/*
 * Defines the three summon banners as fixed values and does the work that differs between them:
 * pricing, drawing, storing and listing odds. A caller finds the banner by its ticket with Of,
 * rolls with Draw, and later hands the same list to PackageItems to have it saved. Reward selects
 * the table and the save call, so Draw, PackageItems and Odds must agree on it. In all three the
 * last branch means gear, so a new kind of reward needs its own branch in each.
 */
namespace LanternRoad.Lobby;

/// <summary>One of the three things that can be summoned: its price, its words and how it is drawn.</summary>
public sealed record GachaBanner(
    E_Goods_Type Ticket, E_Goods_Type Reward, E_DailyGoods FreeDraws, E_Mission_ID Mission, int InfoText, int CountText)
{
    private const int InstanceIdDigits = 7;

    public static GachaBanner Heroes { get; } = new(
        E_Goods_Type.TicketHero, E_Goods_Type.Card, E_DailyGoods.VIP_Hero, E_Mission_ID.GatchaHero,
        Texts.SummonHeroInfo, Texts.SummonHeroCount);

    public static GachaBanner Companions { get; } = new(
        E_Goods_Type.TicketNpc, E_Goods_Type.CardNpc, E_DailyGoods.VIP_Npc, E_Mission_ID.GatchaNpc,
        Texts.SummonCompanionInfo, Texts.SummonCompanionCount);

    public static GachaBanner Gear { get; } = new(
        E_Goods_Type.TicketWeapon, E_Goods_Type.ProductItem, E_DailyGoods.VIP_Weapon, E_Mission_ID.GatchaWeapon,
        Texts.SummonGearInfo, Texts.SummonGearCount);

    /// <summary>The day's free draw is earned by an ad here; on the other banners it is for VIP owners.</summary>
    public bool IsFreeForAd => Ticket == E_Goods_Type.TicketWeapon;

    /// <summary>
    /// Null means that the ticket has no banner; callers test for it and do nothing or show an
    /// empty list.
    /// </summary>
    public static GachaBanner? Of(E_Goods_Type ticket) => ticket switch
    {
        E_Goods_Type.TicketHero => Heroes,
        E_Goods_Type.TicketNpc => Companions,
        E_Goods_Type.TicketWeapon => Gear,
        _ => null,
    };

    /// <summary>
    /// The price grows evenly with the count: at 2 tickets a draw, ten draws cost 20.
    /// </summary>
    public int PriceOf(int draws) => draws * GameUtil.GetGatchaTicket(Ticket);

    /// <summary>
    /// Heroes and companions come back as table ID and a count of 1. Gear comes back as a new
    /// instance ID with its table row in the count's place.
    /// </summary>
    public List<S_Reward> Draw(int draws) => Reward switch
    {
        E_Goods_Type.Card => TableManager.CardPlayer.GetLootCardPlayerDatas(draws).ConvertAll(hero => new S_Reward(hero.ID, 1)),
        E_Goods_Type.CardNpc => TableManager.Npc.GetLootNpcDatas(draws).ConvertAll(npc => new S_Reward(npc.ID, 1)),
        _ => DrawGear(draws),
    };

    /// <summary>The callback says whether the server stored what was drawn.</summary>
    public void PackageItems(List<S_Reward> drawn, Action<bool> done)
    {
        // Repeats are merged, so a hero drawn twice is saved once with 2. For gear the sum would
        // add row numbers together, which is why every drawn piece needs an ID of its own.
        var byId = drawn.AggregateBy(reward => reward.itemid, 0, (sum, reward) => sum + reward.itemcount).ToDictionary();
        if (Reward == E_Goods_Type.Card)
            UserData.Instance.SavePlayerCount(byId, done);
        else if (Reward == E_Goods_Type.CardNpc)
            UserData.Instance.SaveNpcData(byId, done);
        else
            UserData.Instance.SaveCardEquipmentsList(byId, done);
    }

    /// <summary>Every row of the banner's table, the highest tier first.</summary>
    public IEnumerable<GachaOdds> Odds()
    {
        List<(int Index, int Name, int Tier, string? Picture, int Weight)> rows = Reward switch
        {
            E_Goods_Type.Card => [.. TableManager.CardPlayer.Rows.Select(r => (r.Index, r.Name, r.Tier, r.Path, r.Probablity))],
            E_Goods_Type.CardNpc => [.. TableManager.Npc.Rows.Select(r => (r.Index, r.Name, r.ClassLevel, r.Path, r.Probablity))],
            _ => [.. TableManager.Equipments.Rows.Select(r => (r.Index, r.Name, r.grade, r.Icon, r.Probablity))],
        };
        // Weights are relative and need not add up to 100: a weight of 5 in a total of 200 gives
        // 2.5 percent. A total of zero gives 0 for each row instead of dividing by it.
        var total = rows.Sum(row => row.Weight);
        return rows.OrderByDescending(row => row.Tier).ThenBy(row => row.Index)
            .Select(row => new GachaOdds(row.Name, row.Tier, row.Picture, total == 0 ? 0 : (float)row.Weight / total * 100));
    }

    private static List<S_Reward> DrawGear(int draws)
    {
        // A copy of the owned IDs, so adding to it leaves the player's data alone.
        var taken = UserData.Instance.CardEpuipmentsList.Keys.ToHashSet();
        return TableManager.Equipments.GetRandLootItemList(E_Equip_Type.Weapon, draws, targetgrade: 0)
            .ConvertAll(gear => new S_Reward(UnusedId(), gear.Index));

        int UnusedId()
        {
            while (true)
            {
                var id = GameUtil.GetInstanceID(InstanceIdDigits);
                // Add returns false for an ID that is owned or was handed out earlier in this
                // draw, and the loop then tries another.
                if (taken.Add(id))
                    return id;
            }
        }
    }
}

/// <summary>The chance of one row of a banner's table.</summary>
public readonly record struct GachaOdds(int Name, int Tier, string? Picture, float Percent);
