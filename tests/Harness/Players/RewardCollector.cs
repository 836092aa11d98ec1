/*
 * Works through the lobby's free rewards and its ticket economy by tapping the same buttons as a
 * player. Each public method is an errand of its own: those for missions, the wheel, tickets and
 * summons first check in the tables or UserData that there is something to gain, and open no
 * screen otherwise. Whatever pays out is followed by TakeReceipt, which clears the reward popup
 * before the next tap. BuyTickets belongs before Summon when the new tickets are to be spent in
 * the same visit.
 */
namespace LanternRoad.Harness.Players;

/// <summary>Takes what the lobby gives away, buys tickets with spare gems and coins, and summons with them.</summary>
public sealed class RewardCollector(GameHarness game, Hand hand)
{
    /// <summary>Kept back for upgrading gear.</summary>
    private const int CoinReserve = 1000;

    private static UIManager Ui => UIManager.Instance;

    private static Popup_Lobby Lobby => Ui.popup_Lobby;

    private static UserData User => UserData.Instance;

    /// <summary>The calendar opens by itself at every start, and pays on a new day.</summary>
    public void TakeLoginReward()
    {
        // Prompts are answered before the calendar is dismissed; the second of play after boot
        // gives them time to appear.
        game.RunUntil(() => SceneChanger.Instance is { IsBootFinished: true });
        game.Run(1);
        hand.AnswerPrompts();
        hand.Dismiss(Ui.popup_Weakly_Reward);
    }

    public void ClaimMissions()
    {
        if (!TableManager.Mission.GetMission(E_Mission_Type.DailiyMission).Exists(MissionLayout.IsClaimable))
            return;

        OpenFromCamp(Lobby._missionButton);
        hand.Tap(Ui.popup_Mission.acceptAllBtn);
        TakeReceipt();
        hand.Dismiss(Ui.popup_Mission);
    }

    public void SpinWheel()
    {
        // Counted once, before the wheel opens: with a limit of 5 and 2 spins used, the loop runs
        // 3 times.
        var spinsLeft = GameConfig.DailyRoulleteCnt - User.GetDailyGoods(E_DailyGoods.Roullete);
        if (spinsLeft <= 0)
            return;

        OpenFromCamp(Lobby._roulleteButton);
        for (var spin = 0; spin < spinsLeft; spin++)
        {
            hand.WatchAdOf(Ui.popup_Roullete.btnSpin);
            TakeReceipt();
        }

        hand.Dismiss(Ui.popup_Roullete);
    }

    public void BuyTickets()
    {
        BuyWhileAffordable(E_Goods_Type.TicketHero, E_Buy_Type.GEM, E_Goods_Type.Gem, reserve: 0);
        BuyWhileAffordable(E_Goods_Type.TicketWeapon, E_Buy_Type.COIN, E_Goods_Type.Coin, CoinReserve);
    }

    public void Summon()
    {
        var page = Lobby._gatchaUI;
        SpendTickets(GachaBanner.Heroes, page.tab_1);
        SpendTickets(GachaBanner.Companions, page.tab_2);
        SpendTickets(GachaBanner.Gear, page.tab_3);
    }

    private void BuyWhileAffordable(E_Goods_Type goods, E_Buy_Type priceType, E_Goods_Type currency, int reserve)
    {
        // First throws if the shop has no row for this pair of goods and price type.
        var row = TableManager.Shop.Rows.First(row => row.GoodsType == goods && row.PriceType == priceType);
        if (!User.HasGoods(row.PriceValue + reserve, currency))
            return;

        hand.Use(Lobby._shopButton);
        hand.Tap(Lobby._shopUI.tab_3);
        // The reserve is part of the test, so it is never spent: at a price of 300 and a reserve
        // of 1000, 1700 coins buy two tickets and stop at 1100.
        while (User.HasGoods(row.PriceValue + reserve, currency))
        {
            hand.Tap(Lobby._shopUI.Cells.Single(cell => cell.data == row).button);
            TakeReceipt();
        }
    }

    private void SpendTickets(GachaBanner banner, UIButton tab)
    {
        bool CanDraw(int draws) => User.HasGoods(banner.PriceOf(draws), banner.Ticket);

        if (!CanDraw(ConfigData.TicketOne))
            return;

        var page = Lobby._gatchaUI;
        hand.Use(Lobby._gatchaButton);
        hand.Tap(tab);
        while (CanDraw(ConfigData.TicketOne))
        {
            // The larger draw is taken while the tickets cover it, and single draws use up the
            // rest.
            hand.Tap(CanDraw(ConfigData.TicketTen) ? page.buttonMultiGatcha : page.buttonOneGatcha);
            TakeReceipt();
        }
    }

    private void OpenFromCamp(UIButton sideButton)
    {
        if (Lobby.OpenTab != UI_STATS.LOBBY)
            hand.Use(Lobby._lobbyButton);
        hand.Tap(sideButton);
    }

    private void TakeReceipt()
    {
        // The popup must be open before prompts are answered, or it would appear afterwards and
        // cover the next button.
        game.RunUntil(() => Hand.IsOpen(Ui.popup_RewardItem));
        hand.AnswerPrompts();
    }
}
