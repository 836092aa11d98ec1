namespace LanternRoad.Hud;

/// <summary>A prize wheel for use during a run. Nothing opens it, and it pays nothing.</summary>
public sealed partial class Popup_InGame_Roullette : UIBase
{
    public enum SpinTrigger { Ad, Free, Normal }

    private const float FullTurn = 360;
    private const float pinShakeAngle = 15;
    private const float pinShakeDuration = 0.1f;
    private const float spinDuration = 3;
    private const int minFullTurns = 5;
    private const int maxFullTurns = 7;

    /// <summary>The share of a segment that the wheel turns between two shakes of the pin.</summary>
    private const float ShakeSpacing = 0.7f;

    private List<Table_RoulleteReward_Data> _rewardList = [];

    // Kept from the opening; a spin pays nothing and reports to nobody.
    private Action? _endCB;
    private Table_Npc_Data? _npcData;

    public bool isSpinning { get; private set; }

    /// <summary>The row that the last spin stopped on.</summary>
    public Table_RoulleteReward_Data? Won { get; private set; }

    private int SegmentCount => Math.Min(_rewardList.Count, roulleteLayoutList.Count);

    public static int GetSegmentIndexFromAngle(float zRotation, int totalSegments)
    {
        if (totalSegments <= 0)
            return -1;

        var underPin = (FullTurn - zRotation % FullTurn) % FullTurn;
        return Math.Clamp((int)(underPin / (FullTurn / totalSegments)), 0, totalSegments - 1);
    }

    /// <param name="npc">Has no effect.</param>
    /// <param name="endcb">Has no effect.</param>
    public void SetUI(Table_Npc_Data? npc, Action? endcb)
    {
        ShowPopup();
        SetFrontPopup();
        (_endCB, _npcData) = (endcb, npc);
        StopWheel();
        HideExtraSpins();
        BuildRewards();
        BindLayouts();
    }

    public void BuildRewards() =>
        _rewardList = [.. TableManager.RoulleteReward.Rows.Where(row => row.RoulleteType == E_RoulleteType.InGame)];

    public void BindLayouts()
    {
        foreach (var (index, segment) in roulleteLayoutList.Index())
        {
            segment.Node.SetActive(index < SegmentCount);
            if (index < SegmentCount)
                segment.Set(_rewardList[index]);
        }
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        btnAdSpin.SetListener(() => TrySpin(SpinTrigger.Ad));
        btnNSpin.SetListener(() => TrySpin(SpinTrigger.Free));
        btnSpin.SetListener(() => TrySpin(SpinTrigger.Normal));
    }

    public void TrySpin(SpinTrigger trigger)
    {
        if (isSpinning)
            return;

        HideExtraSpins();
        if (trigger == SpinTrigger.Ad)
            ADManager.Instance.ShowRewardedAd(() => StartSpinAndGrant(false));
        else if (trigger is SpinTrigger.Free or SpinTrigger.Normal)
            StartSpinAndGrant(false);
    }

    /// <summary>Turns the wheel on from where it stands, and reports the segment that ends under the pin.</summary>
    public void SpinRoulette(int targetIndex, Action<int>? onComplete)
    {
        var segments = SegmentCount;
        isSpinning = segments > 0;
        if (!isSpinning)
            return;

        var segmentAngle = FullTurn / segments;
        var from = roulletePanel.LocalRotation % FullTurn;
        var to = from + FullTurn - segmentAngle * targetIndex + Dice.Range(minFullTurns, maxFullTurns + 1) * FullTurn;
        var shakenAt = from;
        Tween.Value(roulletePanel, from, to, spinDuration, Turn).Eased(Ease.OutQuart).OnComplete(() =>
        {
            isSpinning = false;
            var index = GetSegmentIndexFromAngle(to, segments);
            roulleteLayoutList[index].Reward();
            onComplete?.Invoke(index);
        });

        void Turn(float angle)
        {
            roulletePanel.LocalRotation = angle;
            if (angle - shakenAt <= segmentAngle * ShakeSpacing)
                return;

            shakenAt = angle;
            ShakePin();
        }
    }

    public override void ClosePopup()
    {
        if (isSpinning)
            StopWheel();
        base.ClosePopup();
    }

    protected override void OnDisable() => StopWheel();

    /// <param name="ads">Has no effect: an ad only lets the spin start.</param>
    public void StartSpinAndGrant(bool ads)
    {
        // An ad may end after the popup has closed.
        if (SegmentCount > 0 && Node.ActiveInTree)
            SpinRoulette(Dice.Range(0, SegmentCount), GrantReward);
    }

    private void GrantReward(int index) => Won = _rewardList.ElementAtOrDefault(index);

    private void ShakePin()
    {
        pointer.KillTweens();
        pointer.LocalRotation = 0;
        pointer.RotateTo(Dice.Range(-pinShakeAngle, pinShakeAngle), pinShakeDuration).Eased(Ease.OutQuad).Looped(2, yoyo: true);
    }

    private void StopWheel()
    {
        roulletePanel.KillTweens();
        isSpinning = false;
    }

    private void HideExtraSpins()
    {
        btnAdSpin.Node.SetActive(false);
        btnNSpin.Node.SetActive(false);
    }
}
