/*
 * Compares the account in UserData with the one the server has stored and reports what does not
 * fit to the journal. AreasOf turns both sides into maps from id to number, and Check puts these
 * through one set of rules. The caller passes the drift that outages may have caused, which
 * decides what can still be compared. The heights that both sides have reached are kept between
 * calls, so a loss shows even when both sides lost the same.
 */
using LanternRoad.Server.Accounts;

namespace LanternRoad.Harness.Players;

/// <summary>Holds the game's copy of the account against the server's.</summary>
internal sealed class AccountWatch(GameHarness game, Journal journal)
{
    /// <summary>Each figure that only ever rises, as high as both sides have known it.</summary>
    private readonly Dictionary<(string Account, string Area, int Id), BigInteger> _acknowledged = [];

    /// <summary>Only for moments when no request is under way.</summary>
    public void Check(Drift drift)
    {
        if (game.Server.Api.Accounts.Find(UserData.Instance.GetInstanceID()) is not { } saved)
            return;

        foreach (var area in AreasOf(UserData.Instance, saved))
        {
            // The union brings in ids that only one side knows. The other side then counts as 0,
            // so a missing entry equals a stored 0.
            foreach (var id in area.Game.Keys.Union(area.Server.Keys))
            {
                var (held, stored) = (area.Game.GetValueOrDefault(id), area.Server.GetValueOrDefault(id));
                var detail = $"{id}: the game has {held}, the server {stored}";
                if (held < 0 || stored < 0)
                    journal.Report($"Negative {area.Name}", detail);
                // Drift is ordered from None to RepliesLost. An area with the default SavesFailed
                // is compared until replies are lost, one with Drift.None only while there is no
                // drift at all.
                if (held != stored && drift <= area.SurvivesDrift)
                    journal.Report($"Game and server disagree on {area.Name}", detail);
                if (!area.OnlyRises)
                    continue;

                var floor = _acknowledged.GetValueOrDefault((saved.Id, area.Name, id));
                if (stored < floor)
                    journal.Report($"Acknowledged {area.Name} lost", $"{detail}; both had {floor}");
                // The lower figure is what both sides are sure to have had. With 30 in the game
                // and 20 stored, the floor becomes 20, and a later 15 on the server is reported
                // whatever the drift.
                _acknowledged[(saved.Id, area.Name, id)] = BigInteger.Max(floor, BigInteger.Min(held, stored));
            }
        }

        var worn = saved.Heroes.Values.SelectMany(hero => hero.Equip ?? []).Select(slot => slot.Value).ToList();
        // Ids below 1 must go first, or two empty slots would pass for one piece worn twice. From
        // 5, 0, 5, 0 remain two entries with one distinct id, which is reported.
        worn.RemoveAll(id => id < 1);
        if (drift == Drift.None && worn.Distinct().Count() < worn.Count)
            journal.Report("One piece of gear is worn twice", string.Join(", ", worn));
    }

    private static List<Area> AreasOf(UserData user, Account saved)
    {
        var (heroes, npcs, stages) = (user.CardPlayerList, user.NpcList, user.GetStageData);
        var counters = Enum.GetValues<E_DailyGoods>().ToDictionary(type => (int)type, user.GetDailyGoods);
        return
        [
            new("goods", Of(Enum.GetValues<E_Goods_Type>().ToDictionary(type => (int)type), user.GetGoods), saved.Goods),
            new("daily counters", Of(counters), Of(saved.DailyGoods)),
            new("hero copies", Of(heroes, hero => hero.Count), Of(saved.Heroes, hero => hero.Count)),
            new("hero experience", Of(heroes, hero => hero.Exp), Of(saved.Heroes, hero => hero.Exp), OnlyRises: true),
            new("promotions", Of(heroes, hero => hero.JumpLevel), Of(saved.Heroes, hero => hero.JumpLevel), OnlyRises: true),
            new("worn gear", Of(heroes, hero => Worn(hero.Equip)), Of(saved.Heroes, hero => Worn(hero.Equip)), Drift.None),
            new("mission counts", Of(user.Mission, mission => mission.Count), Of(saved.Missions, mission => mission.Count)),
            new("mission claims", Of(user.Mission, mission => mission.IsReward ? 1 : 0),
                Of(saved.Missions, mission => mission.IsReward ? 1 : 0)),
            new("tutorial step", new() { [0] = user.GetTutorial }, new() { [0] = saved.Tutorial }, OnlyRises: true),
            new("companion copies", Of(npcs, npc => npc.Count), Of(saved.Npcs, npc => npc.Count), Drift.None),
            new("companion levels", Of(npcs, npc => npc.JumpLevel), Of(saved.Npcs, npc => npc.JumpLevel),
                Drift.None, OnlyRises: true),
            new("gear", Of(user.CardEpuipmentsList), Of(saved.Equipment), Drift.None),
            new("products", Of(user.ProductList), Of(saved.Products), Drift.None),
            new("purchases", Of(user.PurchaseInfoList), Of(saved.Purchases), Drift.None, OnlyRises: true),
            new("stage rewards", Of(stages.RewardCount), Of(saved.RewardCount), Drift.None, OnlyRises: true),
        ];
    }

    /// <summary>
    /// A hero without slots gives 0, as does one whose slots are all 0. Adding as long keeps large
    /// ids from overflowing, which Sum would answer with an exception.
    /// </summary>
    private static long Worn(Dictionary<int, int>? slots) => slots?.Sum(slot => (long)slot.Value) ?? 0;

    private static Dictionary<int, BigInteger> Of(Dictionary<int, int> map) => Of(map, figure => figure);

    private static Dictionary<int, BigInteger> Of<T>(Dictionary<int, T> map, Func<T, BigInteger> figureOf) =>
        map.ToDictionary(entry => entry.Key, entry => figureOf(entry.Value));

    /// <summary>One kind of figure, by id, as each side has it.</summary>
    private sealed record Area(
        string Name, Dictionary<int, BigInteger> Game, Dictionary<int, BigInteger> Server,
        Drift SurvivesDrift = Drift.SavesFailed, bool OnlyRises = false);
}
