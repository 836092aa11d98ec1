/*
 * Draws one day of the claim grid and reports presses to its owner. UpdateUI sets the two flags,
 * and both buttons lead to Claim, which tests them and calls back even when nothing was claimed.
 */
namespace LanternRoad.Lobby;

/// <summary>A day of the claim grid, with a plain and a doubled claim.</summary>
public sealed class DailyRewardLayout : View
{
    public UIButton reward = null!;
    public UIButton rewardx2 = null!;
    public Node rewardedObj = null!;

    private bool _isClaimed;
    private bool _isToday;
    private Action<bool, bool>? _onClickReward;

    /// <param name="onClickReward">Learns whether the press claimed the day, and whether doubled.</param>
    public void SetUI(Action<bool, bool> onClickReward)
    {
        _onClickReward = onClickReward;
        reward.SetListener(() => Claim(doubled: false));
        rewardx2.SetListener(() => Claim(doubled: true));

        void Claim(bool doubled)
        {
            // Worked out before the flag changes, so a day is claimed once: pressing x2 on today's
            // open cell reports (true, true), and pressing again reports (false, false).
            var claims = _isToday && !_isClaimed;
            _isClaimed |= claims;
            _onClickReward?.Invoke(claims, claims && doubled);
        }
    }

    public void UpdateUI(bool claimed, bool today)
    {
        _isClaimed = claimed;
        _isToday = today;
        rewardedObj.SetActive(claimed);
        // Uses the same condition as Claim, so the plain button is usable just when a press would
        // count.
        reward.SetUsable(today && !claimed);
    }

    protected override Node Build() =>
        Kit.Card(
            Kit.Row(
                Kit.Icon("Icon_Reward", 76),
                Kit.Button(out reward, Texts.ClaimMission, ButtonStyle.Green).Height(76).Fill(),
                Kit.Button(out rewardx2, "x2").Height(76)),
            Kit.Check().Ref(out rewardedObj));
}
