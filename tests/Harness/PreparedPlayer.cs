using LanternRoad.Server.Accounts;

namespace LanternRoad.Harness;

/// <summary>Accounts that a game can start with, to skip the play that would lead to them. The tables must be loaded.</summary>
public static class PreparedPlayer
{
    public const string Id = "PREPARED1";

    /// <summary>What a new player owns, with the tutorial behind them and today's login already counted.</summary>
    public static Account PastTutorial(DateTimeOffset now)
    {
        var start = new UserData();
        start.InitializeUserData();
        return new Account
        {
            Id = Id,
            Tutorial = (int)TutorialStep.End,
            SaveTime = now.ToUnixTimeSeconds(),
            Goods = Enum.GetValues<E_Goods_Type>().ToDictionary(type => (int)type, start.GetGoods),
            Heroes = start.CardPlayerList.Values.ToDictionary(
                hero => hero.Id, hero => new Server.Accounts.Hero(hero.Id, hero.Count, hero.Exp, hero.JumpLevel, hero.Equip)),
            Npcs = start.NpcList.Values.ToDictionary(npc => npc.Id, npc => new Npc(npc.Id, npc.Count, npc.JumpLevel)),
        };
    }

    /// <summary>Adds goods, about half of the heroes, companions and products, some gear, and three cleared stages.</summary>
    public static void GiveSomeOfEverything(Account account)
    {
        account.Give(E_Goods_Type.Gem, 2_450).Give(E_Goods_Type.Coin, 48_200).Give(E_Goods_Type.ExpCard, 40);
        account.Give(E_Goods_Type.TicketHero, 3).Give(E_Goods_Type.TicketNpc, 3).Give(E_Goods_Type.TicketWeapon, 3);

        foreach (var (rank, id) in TableManager.CardPlayer.mapTable.Values.Select(row => row.ID).Distinct().Take(7).Index())
            account.GiveHero(id, exp: 400 - 50 * rank, copies: 1 + rank * 3 % 7, jumpLevel: rank < 3 ? 1 : 0);
        foreach (var (rank, row) in EveryOther(TableManager.Npc.mapTable.Values.Where(row => row.IsLock)).Index())
            account.GiveNpc(row.ID, copies: 1 + rank % 6, level: rank % 3);
        foreach (var (rank, row) in TableManager.Equipments.mapTable.Values.Where(row => row.grade <= 2).Take(20).Index())
            account.Equipment[1_000_001 + rank] = row.Index;
        foreach (var (rank, row) in EveryOther(TableManager.Item.mapTable.Values).Index())
            account.Products[row.Index] = 3 + rank * 5 % 17;
        for (var subStage = 0; subStage < 3; subStage++)
            account.RewardCount[TableManager.StageSub.GetConvertStageIndex(0, subStage)] = 10;
    }

    /// <summary>
    /// Far into the game: every hero and companion owned, promoted and levelled, every chapter but the last cleared, and
    /// more goods than a run spends. Seat <see cref="GameConfig.MaxEquipCount"/> heroes for the full party.
    /// </summary>
    public static void GiveALateGame(Account account)
    {
        GiveSomeOfEverything(account);
        account.Give(E_Goods_Type.Gem, 184_500).Give(E_Goods_Type.Coin, 12_650_000).Give(E_Goods_Type.ExpCard, 2_400);
        foreach (var (rank, id) in TableManager.CardPlayer.mapTable.Values.Select(row => row.ID).Distinct().Index())
            account.GiveHero(id, exp: 24_000 - 900 * rank, copies: 12 + rank, jumpLevel: 4 - rank % 3);
        foreach (var (rank, row) in TableManager.Npc.mapTable.Values.Where(row => row.IsLock).Index())
            account.GiveNpc(row.ID, copies: 6 + rank % 9, level: 1 + rank % 2);
        var lastChapter = TableManager.StageSub.GetConvertStageIndex(ConfigData.MaxStage, 0);
        for (var stage = 0; stage < lastChapter; stage++)
            account.RewardCount[stage] = 10;
    }

    /// <summary>Sets the balance.</summary>
    public static Account Give(this Account account, E_Goods_Type type, BigInteger balance)
    {
        account.Goods[(int)type] = balance;
        return account;
    }

    public static Account GiveHero(this Account account, int id, int exp = 10, int copies = 1, int jumpLevel = 0)
    {
        account.Heroes[id] = new Server.Accounts.Hero(id, copies, exp, jumpLevel, null);
        return account;
    }

    public static Account GiveNpc(this Account account, int id, int copies = 1, int level = 0)
    {
        account.Npcs[id] = new Npc(id, copies, level);
        return account;
    }

    private static IEnumerable<T> EveryOther<T>(IEnumerable<T> rows) => rows.Where((_, index) => index % 2 == 0);
}
