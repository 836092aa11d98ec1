namespace LanternRoad.Lobby;

// A draw is paid for, then rolled, then stored, then shown. Each step waits for the one before it.
public sealed partial class Popup_Lobby_Gatch
{
    private const int TutorialDraws = 5;

    private bool _isDrawing;

    public void OpenGatcha(GATCHA_TAB tab)
    {
        if (_isDrawing || ADManager.Instance.IsPlaying || GachaBanner.Of(gType) is not { } banner)
            return;

        if (tab == GATCHA_TAB.LEVEL_1)
            OfferFreeDraw(banner);
        else
            PayWithTickets(banner, tab == GATCHA_TAB.LEVEL_3 ? ConfigData.TicketTen : ConfigData.TicketOne);
    }

    /// <summary>The tutorial's gift of gear: nothing is paid and no mission advances.</summary>
    public void TutorialOpenGatcha() => DrawAndShow(GachaBanner.Gear, TutorialDraws);

    private void OfferFreeDraw(GachaBanner banner)
    {
        if (!banner.IsFreeForAd && !Player.HasGoods(1, E_Goods_Type.Vip))
            UIManager.Instance.popup_Lobby_Vip.SetUI();
        else if (Player.GetDailyGoods(banner.FreeDraws) >= ConfigData.TicketOne)
            Toast(Texts.FreeSummonUsed, GameUtil.GetDesc(banner.Ticket));
        else if (banner.IsFreeForAd)
            ADManager.Instance.ShowRewardedAd(() => PayWithFreeDraw(banner), () => Toast("Error Ad"));
        else
            PayWithFreeDraw(banner);
    }

    private void PayWithFreeDraw(GachaBanner banner)
    {
        _isDrawing = true;
        var used = Player.GetDailyGoods(banner.FreeDraws) + 1;
        Player.SaveDailyGoods(banner.FreeDraws, used, isPaid => OnPaymentAnswered(isPaid, banner, ConfigData.TicketOne));
    }

    private void PayWithTickets(GachaBanner banner, int draws)
    {
        _isDrawing = true;
        Player.UpdateGoods(banner.Ticket, -banner.PriceOf(draws), isPaid => OnPaymentAnswered(isPaid, banner, draws));
    }

    private void OnPaymentAnswered(bool isPaid, GachaBanner banner, int draws)
    {
        _isDrawing = false;
        UpdateUI();
        if (!isPaid)
            return;

        Player.UpdateMission(banner.Mission, draws);
        DrawAndShow(banner, draws);
    }

    private void DrawAndShow(GachaBanner banner, int draws)
    {
        _isDrawing = true;
        var drawn = banner.Draw(draws);
        banner.Grant(drawn, isStored =>
        {
            _isDrawing = false;
            if (!isStored)
                return;

            var rewards = new Dictionary<E_Goods_Type, List<S_Reward>> { [banner.Reward] = drawn };
            UIManager.Instance.popup_RewardItem.SetUI(rewards, 0, null);
        });
    }
}
