/*
 * Runs the prize wheel from ad to prize. SetUI loads the rows, resets the wheel and binds both
 * buttons to OnSpin, which shows an ad and then calls SpinRoulette with a random segment. When the
 * turn ends, Win stores the spin and grants the prize. The index is shared: segment i shows and
 * pays rewardList[i].
 */
namespace LanternRoad.Lobby;

/// <summary>The lobby's prize wheel: a few spins a day, each for an ad.</summary>
public sealed partial class Popup_Roullete : LobbyPopup
{
    private const float SpinSeconds = 3;
    private const int FewestTurns = 5;
    private const int MostTurns = 6;

    private static readonly Color SpentColor = new(1, 0.2f, 0.2f);

    public UIButton btnSpin = null!;
    public UIButton btnSpin_Main = null!;
    public Node roulletePanel = null!;

    private List<RoulleteLayout> roulleteLayoutList = null!;
    private List<Table_RoulleteReward_Data> rewardList = [];

    public bool isSpinning { get; private set; }

    private static int SpinsToday => Player.GetDailyGoods(E_DailyGoods.Roullete);

    /// <summary>
    /// Inverse of the angle in SpinRoulette: with 8 segments a rotation of 270 gives (360 - 270) /
    /// 45 = 2. The outer % 360 turns a rotation of 0 into index 0 instead of 8 and also brings
    /// negative angles into range.
    /// </summary>
    public static int GetSegmentIndexFromAngle(float zRotation, int totalSegments) =>
        (int)((360 - zRotation % 360) % 360 / (360f / totalSegments));

    public void SetUI()
    {
        ShowInFront();
        btnSpin.SetListener(OnSpin);
        btnSpin_Main.SetListener(OnSpin);
        rewardList = [.. TableManager.RoulleteReward.Rows.Where(row => row.RoulleteType == E_RoulleteType.Lobby)];
        ResetWheel();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var canSpin = SpinsToday < GameConfig.DailyRoulleteCnt;
        btnSpin.ButtonText.Text = $"{SpinsToday}/{GameConfig.DailyRoulleteCnt}";
        foreach (var button in (UIButton[])[btnSpin, btnSpin_Main])
        {
            button.SetUsable(canSpin);
            button.ButtonText.Color = canSpin ? Color.White : SpentColor;
        }
    }

    public void OnSpin()
    {
        // The smaller count keeps the drawn index valid for both the segments and the rewards;
        // with no rows there is nothing to spin.
        var usable = Math.Min(roulleteLayoutList.Count, rewardList.Count);
        if (isSpinning || Purchases.IsBusy || usable == 0 || ADManager.Instance.IsPlaying)
            return;

        ADManager.Instance.ShowRewardedAd(Spin, () => Toast("Ad Error"));

        // Opens anew: the popup may have been closed while the ad was loading.
        void Spin()
        {
            // Has to precede the spin, because it stops the wheel and sets its rotation to 0, the
            // start that SpinRoulette's angle relies on.
            SetUI();
            SpinRoulette(Dice.Range(0, usable), Win);
        }
    }

    public void SpinRoulette(int targetIndex, Action<int> endcb)
    {
        isSpinning = true;
        var from = roulletePanel.LocalRotation;
        // From 0, with 8 segments, target 2 and 5 turns, this is 360 - 90 + 1800 = 2070, which is
        // five turns and 270 degrees and puts segment 2 under the pointer.
        var to = from + 360 - 360f / roulleteLayoutList.Count * targetIndex + 360 * Dice.Range(FewestTurns, MostTurns + 1);
        Tween.Value(roulletePanel, from, to, SpinSeconds, angle => roulletePanel.LocalRotation = angle)
            .Eased(Ease.OutQuart)
            .OnComplete(() =>
            {
                isSpinning = false;
                roulleteLayoutList.ElementAtOrDefault(targetIndex)?.Reward();
                endcb(targetIndex);
            });
    }

    /// <summary>A spin that is under way is dropped: it neither pays nor counts.</summary>
    public override void ClosePopup()
    {
        StopWheel();
        base.ClosePopup();
    }

    // The spin is counted first, so that a prize is never paid for a spin that the server does not know of.
    private void Win(int segment)
    {
        var prize = new Prize(rewardList[segment].Reward_Type, rewardList[segment].RewardCount);
        SaveStep count = answer => Player.SaveDailyGoods(E_DailyGoods.Roullete, SpinsToday + 1, answer);
        Purchases.Run(E_DailyGoods.Roullete, [count], [prize.Grant], isStored =>
        {
            if (isStored)
                Prize.ShowReceipt(prize);
            // Done whether or not the spin was stored, so that the next one starts from 0.
            roulletePanel.LocalRotation = 0;
            UpdateUI();
        });
    }

    private void StopWheel()
    {
        roulletePanel.KillTweens();
        isSpinning = false;
    }

    private void ResetWheel()
    {
        // The tween goes first, or it would overwrite the rotation set below.
        StopWheel();
        roulletePanel.LocalRotation = 0;
        foreach (var (segment, row) in roulleteLayoutList.Zip(rewardList))
            segment.Set(row);
    }
}
