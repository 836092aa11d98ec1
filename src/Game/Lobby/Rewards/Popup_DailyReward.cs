/*
 * Shows seven claim cells and remembers which were claimed. ShowPopup stores today's index and
 * gives each cell a callback; a claim is recorded in the array, and Refresh then copies the state
 * back to the cells.
 */
namespace LanternRoad.Lobby;

/// <summary>A week of claim cells. Its claims grant nothing and last only as long as the app runs.</summary>
public sealed class Popup_DailyReward : UIBase
{
    private const int Days = 7;

    /// <summary>
    /// Kept here rather than in the cells, so that reopening the popup restores earlier claims.
    /// </summary>
    private readonly bool[] _rewardClaimed = new bool[Days];
    private int _currentDay;

    public List<DailyRewardLayout> dailyRewardLayouts = null!;

    public UIButton btnClose = null!;

    /// <param name="day">Today's cell, from 0.</param>
    public void ShowPopup(int day)
    {
        ShowPopup();
        _currentDay = day;
        foreach (var (index, cell) in dailyRewardLayouts.Index())
        {
            // Each callback captures its own cell's index. The doubled flag is ignored, so both
            // buttons record the same claim.
            cell.SetUI((isClaimed, _) =>
            {
                if (!isClaimed)
                    return;
                if (!_rewardClaimed[index] && index == _currentDay)
                    _rewardClaimed[index] = true;
                Refresh();
            });
            cell.UpdateUI(_rewardClaimed[index], index == _currentDay);
        }

        btnClose.SetListener(ClosePopup);
    }

    public override void ClosePopup() => base.ClosePopup();

    /// <summary>
    /// Cells hold copies of these flags, so run this after changing either. With day 2, only the
    /// third cell can be claimed.
    /// </summary>
    public void Refresh()
    {
        foreach (var (index, cell) in dailyRewardLayouts.Index())
            cell.UpdateUI(_rewardClaimed[index], index == _currentDay);
    }

    protected override Node Build() =>
        Kit.Popup(out dimButton, Kit.Dialog(Texts.WeeklyTitle, Kit.Repeat(Days, out dailyRewardLayouts))
            .Holding(Kit.CloseButton(out btnClose).At(Anchor.TopRight, 16, 34)));
}

/// <summary>A placeholder screen with no behaviour.</summary>
public sealed class Popup_Daily : UIBase;
