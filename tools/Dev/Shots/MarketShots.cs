/*
 * Pictures the shops, the summon page, the offers and the reward popups of the lobby. Tapping
 * reaches a page through its buttons, Opening calls code that prepares data or shows a popup
 * directly, and the remaining shots mix data changes with taps. All of them act on the shared
 * UIManager and UserData instances, and changes to data come before the page that displays them is
 * opened.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The shops, the summon page and the lobby's reward popups.</summary>
internal sealed class MarketShots : IShotList
{
    private static UIManager Ui => UIManager.Instance;

    private static Popup_Lobby Home => Ui.popup_Lobby;

    public IEnumerable<Shot> Shots =>
    [
        Tapping("shop-packages", () => Home._shopButton),
        Tapping("shop-treasure", () => Home._shopButton, () => Home._shopUI.tab_2),
        Tapping("shop-supplies", () => Home._shopButton, () => Home._shopUI.tab_3),
        Tapping("summon-heroes", () => Home._gatchaButton),
        Tapping("summon-companions", () => Home._gatchaButton, () => Home._gatchaUI.tab_2),
        Tapping("summon-gear", () => Home._gatchaButton, () => Home._gatchaUI.tab_3),
        Tapping("summon-odds", () => Home._gatchaButton, () => Home._gatchaUI.tab_2, () => Home._gatchaUI.buttonInfo),
        Tapping("offer-vip", () => Home._vipButton),
        Tapping("offer-no-ads", () => Home._adButton),
        Tapping("wheel", () => Home._roulleteButton),
        new("summon-receipt", game =>
        {
            // The tickets are granted before the summon page opens, so that the multiple summon
            // has something to spend.
            UserData.Instance.UpdateGoods(E_Goods_Type.TicketHero, 40);
            game.Tap(Home._gatchaButton);
            game.Run(0.5f);
            game.Tap(Home._gatchaUI.buttonMultiGatcha);
            game.Run(3);
        }),
        Opening("shop-cool-down", () =>
        {
            // The timer has to be running before the shop appears, or the picture would show no
            // wait. The shop is opened from the callback of the gem save, and so not before that
            // callback is called.
            TimeManager.Instance.StartTimerIfNotRunning((int)TimerType.AD_Reward, ConfigData.ADRewardWaitTime);
            UserData.Instance.SaveGoods(E_Goods_Type.Gem, 50, _ => Home.ShowPopup(UI_STATS.SHOP, E_Shop_Type.LootBox));
        }),
        Opening("shop-sold-out", () =>
        {
            // Records a purchase of the first shop row before the shop is shown, so the page is
            // filled with that purchase already counted.
            UserData.Instance.SavePurchase(TableManager.Shop.Rows.First().Index, 1);
            Home.ShowPopup(UI_STATS.SHOP);
        }),
        Opening("shop-quantity", () =>
        {
            Ui.popup_ShopBuying.ShowPopup();
            Ui.popup_ShopBuying.Open(100, E_Goods_Type.ExpCard, E_Goods_Type.Gem, null);
        }),
        Opening("offer-hero", () => Add<Popup_RewardHero>().SetUI(TableManager.CardPlayer.Rows.First(), (_, _) => { })),
        Opening("offer-companion", () => Add<Popup_RewardHero>().SetUI(TableManager.Npc.Rows.First(), (_, _) => { })),
        Opening("offer-timed", () => Add<Popup_RewardItem>().SetUI([], _ => { })),
        Opening("offer-claim-grid", () => Ui.popup_Daily.ShowPopup(2)),
        new("calendar", game =>
        {
            // The second save is made from the callback of the first, which keeps the two in
            // sequence instead of starting them side by side.
            UserData.Instance.SaveRewardDay(_ => UserData.Instance.SaveRewardDay());
            game.Run(0.5f);
            game.Tap(Home._dailyButton);
            game.Run(1);
        }),
        new("missions", game =>
        {
            // Progress on two missions and one claimed reward are stored first, so the list opens
            // with entries in different states.
            UserData.Instance.UpdateMission(E_Mission_ID.ClearCount, 3);
            UserData.Instance.UpdateMission(E_Mission_ID.ClearMonster, 12);
            UserData.Instance.RewardMission(3, 2, isReward: true);
            game.Run(0.5f);
            game.Tap(Home._missionButton);
            game.Run(1);
        }),
    ];

    /// <summary>
    /// Creates a view and attaches it to the popup layer before returning it, so callers can fill
    /// it in the same expression.
    /// </summary>
    private static T Add<T>() where T : View, new()
    {
        Ui.popupTransform.AddChild(Kit.Make(out T view));
        return view;
    }

    /// <summary>
    /// The action runs when the shot is taken, not when the list is read. The run after it gives
    /// popups time to finish opening.
    /// </summary>
    private static Shot Opening(string name, Action open) => new(name, game =>
    {
        open();
        game.Run(2.5f);
    });

    /// <summary>
    /// Takes functions, not buttons, because a later button may belong to a page that an earlier
    /// tap opens. Each is called just before its own tap. Two buttons take 0.6 twice and then 2, so
    /// 3.2 of run time in all.
    /// </summary>
    private static Shot Tapping(string name, params Func<UIButton>[] buttons) => new(name, game =>
    {
        foreach (var button in buttons)
        {
            game.Tap(button());
            game.Run(0.6f);
        }

        game.Run(2);
    });
}
