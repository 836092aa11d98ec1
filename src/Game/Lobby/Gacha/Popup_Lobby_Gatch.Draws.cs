/*
 * Turns a tap on a draw button into rewards that are rolled, stored and shown. OpenGatcha decides
 * whether the draw may start, Buy attaches the payment, and Summon rolls and passes payment and
 * grant to Purchases. The Draw record is both the key of _rolls and the name under which Purchases
 * knows the purchase, so a later tap on the same button finds an owed draw and its roll.
 */
namespace LanternRoad.Lobby;

// A draw is granted only once its payment is stored, and shown only once the grant is.
public sealed partial class Popup_Lobby_Gatch
{
    private const int TutorialDraws = 5;

    /// <summary>What each button last rolled. An owed draw keeps its roll, part of which the model may hold already.</summary>
    private readonly Dictionary<Draw, List<S_Reward>> _rolls = [];

    public void OpenGatcha(GATCHA_TAB tab)
    {
        if (Purchases.IsBusy || ADManager.Instance.IsPlaying || GachaBanner.Of(_gType) is not { } banner)
            return;

        var count = tab == GATCHA_TAB.LEVEL_3 ? ConfigData.TicketTen : ConfigData.TicketOne;
        var draw = new Draw(banner, count, IsFree: tab == GATCHA_TAB.LEVEL_1);
        // An owed free draw skips the checks below: its payment may already have used up the day's
        // count, which would turn it away.
        if (!draw.IsFree || Purchases.IsOwed(draw))
            Buy(draw);
        else if (!banner.IsFreeForAd && !Player.HasGoods(1, E_Goods_Type.Vip))
            Ui.popup_Lobby_Vip.SetUI();
        else if (Player.GetDailyGoods(banner.FreeDraws) >= ConfigData.TicketOne)
            Toast(Texts.FreeSummonUsed, GameUtil.GetDesc(banner.Ticket));
        else if (banner.IsFreeForAd)
            ADManager.Instance.ShowRewardedAd(() => Buy(draw), () => Toast("Error Ad"));
        else
            Buy(draw);
    }

    /// <summary>The tutorial's gift of gear: nothing is paid and no mission advances.</summary>
    public void TutorialOpenGatcha() => Summon(new Draw(GachaBanner.Gear, TutorialDraws, IsFree: true), []);

    private static void ShowRewards(GachaBanner banner, List<S_Reward> drawn) =>
        Ui.popup_RewardItem.SetUI(new Dictionary<E_Goods_Type, List<S_Reward>> { [banner.Reward] = drawn }, 0, null);

    private void Buy(Draw draw) => Summon(draw, [answer => Pay(draw, answer)]);

    private void Pay(Draw draw, Action<bool> answer)
    {
        var banner = draw.Banner;
        // A free draw is paid for by raising the day's counter, a ticket draw by a negative change
        // of goods.
        if (draw.IsFree)
            Player.SaveDailyGoods(banner.FreeDraws, Player.GetDailyGoods(banner.FreeDraws) + 1, OnAnswer);
        else
            Player.UpdateGoods(banner.Ticket, -banner.PriceOf(draw.Count), OnAnswer);

        void OnAnswer(bool isPaid)
        {
            // Refreshed on failure too, while the mission advances only for a stored payment.
            UpdateUI();
            if (isPaid)
                Player.UpdateMission(banner.Mission, draw.Count);
            answer(isPaid);
        }
    }

    private void Summon(Draw draw, SaveStep[] payments)
    {
        if (!Purchases.IsOwed(draw))
            _rolls[draw] = draw.Banner.Draw(draw.Count);

        var drawn = _rolls[draw];
        Purchases.Run(draw, payments, [answer => draw.Banner.PackageItems(drawn, answer)], isStored =>
        {
            if (isStored)
                ShowRewards(draw.Banner, drawn);
        });
    }

    /// <summary>
    /// Records compare by value, so two taps with the same banner, count and kind give equal keys.
    /// </summary>
    private sealed record Draw(GachaBanner Banner, int Count, bool IsFree);
}
