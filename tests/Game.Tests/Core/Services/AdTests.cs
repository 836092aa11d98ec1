/*
 * Drives rewarded ads through ADManager against the demo ad network: closed early, watched to the
 * end, made needless by an owned ad removal, or never available. RequestAd turns the two callbacks
 * into true and false in the fixture's Outcomes, so an empty list means that neither has run.
 */
using LanternRoad.Desktop.Services;

namespace LanternRoad.Game.Tests.Core;

public sealed class AdTests : PlayerFixture
{
    private DemoAds Ads => Game.Services.Ads;

    private void RequestAd() => ADManager.Instance.ShowRewardedAd(() => Outcomes.Add(true), () => Outcomes.Add(false));

    [Fact]
    public void An_ad_closed_early_calls_nobody_and_one_watched_to_its_end_rewards_once()
    {
        Boot();

        RequestAd();
        Game.Run(1);
        Game.Press(Key.Escape);
        Assert.False(UIManager.Instance.IsPopup());
        Game.Tap(Ads.Showing!.CloseButton);
        // Runs the full length of an ad after the close, so that a late reward from the closed ad
        // would show.
        Game.Run(DemoAdScreen.Seconds);
        Assert.Empty(Outcomes);
        Assert.False(ADManager.Instance.IsPlaying);

        RequestAd();
        Game.Run(DemoAdScreen.Seconds + 1);
        Assert.Equal([true], Outcomes);
        // The ad that was closed early counts as an impression too, hence two.
        Assert.Equal(2, File.ReadLines(Game.Services.Analytics.FilePath).Count(line => line.Contains("ad_impression")));
    }

    [Fact]
    public void Removing_ads_rewards_at_once()
    {
        Boot(account => account.Give(E_Goods_Type.AdsRemove, 1));

        RequestAd();
        Assert.Equal([true], Outcomes);
        Settle();
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void Without_an_ad_loads_back_off_and_a_request_fails_after_a_minute()
    {
        Boot();
        var failedAt = new List<float>();
        Ads.Reported += (_, _) => failedAt.Add(Clock.RealTime);
        Ads.HasFill = false;
        ADManager.Instance.LoadRewardedAd();
        Game.Run(15);
        // Zip pairs each failure with the next one, which leaves the waits: failures at 0, 2, 6
        // and 14 seconds give 2, 4 and 8.
        Assert.Equal([2, 4, 8], failedAt.Zip(failedAt.Skip(1), (before, after) => (int)MathF.Round(after - before)));

        RequestAd();
        Game.Run(59);
        Assert.Empty(Outcomes);
        Game.Run(2);
        Assert.Equal([false], Outcomes);
    }
}
