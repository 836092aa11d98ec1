/*
 * Builds new hero and companion records from the form and from those already held, then passes
 * them to a Store overload, which writes them by id and answers with just those records. Store
 * turns the whole sequence into a dictionary before Upsert touches the account, so a refusal
 * raised while records are being built leaves the maps unchanged.
 */
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>Heroes and companions: experience, copies and promotions.</summary>
internal static class RosterActions
{
    private const string HeroList = "updated_card_player_list";

    /// <summary>
    /// The key must match the record's own id because Store files records under that id; two
    /// entries sharing one would make ToDictionary throw.
    /// </summary>
    public static bool IsValid(int id, Hero hero) => hero.Id == id && hero is { Count: >= 0, Exp: >= 0, JumpLevel: >= 0 };

    /// <summary>
    /// Count is left unchecked, since AddNpcs takes it as a difference that may be negative.
    /// </summary>
    public static bool IsValid(int id, Npc npc) => npc.Id == id && npc.JumpLevel >= 0;

    /// <summary>Rewards grant a new hero by giving it experience, so an unknown hero is created.</summary>
    public static Reply SaveHeroExp(Account account, Form form) => Store(account, form.Counts(HeroList).Select(total =>
        (account.Heroes.GetValueOrDefault(total.Key) ?? new Hero(total.Key, 1, 0, 0, null)) with { Exp = total.Value }));

    public static Reply SaveHeroes(Account account, Form form) => Store(account, form.Map<Hero>(HeroList, IsValid).Values);

    public static Reply PromoteHero(Account account, Form form)
    {
        var hero = account.Heroes.GetValueOrDefault(form.Count("player_id")) ?? throw NotHeld("player_id");
        // Spend throws before anything is stored, so copies and level change together: 5 copies at
        // level 1 with a cost of 3 become 2 copies at level 2.
        return Store(account, [hero with { Count = Spend(hero.Count, form), JumpLevel = Sum(hero.JumpLevel, 1) }]);
    }

    /// <summary>The sent counts are differences. A held companion keeps its level; a new one takes the level sent.</summary>
    public static Reply AddNpcs(Account account, Form form)
    {
        if (form.Text("apply_mode") != "add")
        {
            throw RequestException.BadField("apply_mode", "must be add");
        }

        return Store(account, form.Map<Npc>("updated_npc_list", IsValid).Values.Select(sent =>
        {
            // A new companion starts at zero so that the sent count is not added twice: 3 sent
            // gives 0 + 3. With 5 held, -2 sent gives 3.
            var held = account.Npcs.GetValueOrDefault(sent.Id) ?? sent with { Count = 0 };
            return held with { Count = Sum(held.Count, sent.Count) };
        }));
    }

    public static Reply PromoteNpc(Account account, Form form)
    {
        var npc = account.Npcs.GetValueOrDefault(form.Count("npc_id")) ?? throw NotHeld("npc_id");
        return Store(account, [npc with { Count = Spend(npc.Count, form), JumpLevel = Sum(npc.JumpLevel, 1) }]);
    }

    private static Reply Store(Account account, IEnumerable<Hero> heroes) =>
        Reply.Ok(new { UpdatedCardPlayerList = account.Heroes.Upsert(heroes.ToDictionary(hero => hero.Id)) });

    private static Reply Store(Account account, IEnumerable<Npc> npcs) =>
        Reply.Ok(new { UpdatedNpcList = account.Npcs.Upsert(npcs.ToDictionary(npc => npc.Id)) });

    private static int Spend(int held, Form form)
    {
        var cost = form.Count("minus_count");
        return held >= cost ? held - cost : throw new RequestException(Reply.Refusal("NotEnoughCount"));
    }

    /// <summary>
    /// Adding as long keeps the sum from wrapping; 1 and -4 give 0, and a full int plus 1 stays at
    /// int.MaxValue.
    /// </summary>
    private static int Sum(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    private static RequestException NotHeld(string field) => RequestException.BadField(field, "names nobody in this account");
}
