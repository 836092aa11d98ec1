/*
 * Runs as a loop around the server's clock: Restart asks for the time, Start works out the seconds
 * left, and CountDown ticks them away, announces the reset and calls Restart again. A failed
 * request ends the loop with an error text until Restart is called from outside.
 */
using System.Globalization;

namespace LanternRoad.Lobby;

/// <summary>Counts down to the server's next daily reset. It only shows the time; hiding it stops it.</summary>
public sealed class ResetCountdown : View
{
    private const string SyncFailed = "<color=#FF5E57>서버 시간 동기화 실패</color>";
    private const string Resetting = "<color=#FFD400>정각</color> 리셋 진행 중…";
    private const float ResetPauseSeconds = 2;

    private Label timeText = null!;
    private Routine? _resetTimerCo;

    public string Text => timeText.Text;

    /// <summary>
    /// Hours are not wrapped at a day: 3661 gives 01:01:01 and 90000 gives 25:00:00.
    /// </summary>
    public static string Clockface(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void Restart()
    {
        _resetTimerCo?.Stop();
        _resetTimerCo = null;
        Network_Data.Instance.GetServerTime(Start);
    }

    private void Start(ServerTimeResponse? time, Result result)
    {
        if (result != Result.Success || time is not { server_time_unix: > 0 and var now })
        {
            timeText.Text = SyncFailed;
        }
        else if (Node.ActiveInTree)
        {
            // A reset time from the server wins; without one it is computed from the server's
            // present time, not the device's.
            var reset = time.next_reset_kst_unix > 0 ? time.next_reset_kst_unix : Network_Data.ComputeNextResetKstUnix(now);
            _resetTimerCo = StartRoutine(CountDown(reset - now, reset));
        }
    }

    protected override Node Build() =>
        Kit.Row(Kit.Icon(KitArt.Clock, 34), Kit.Caption(out timeText)).Gap(8).Height(40).Align(Anchor.Center);

    private Steps CountDown(long seconds, long reset)
    {
        var moment = Network_Data.UnixToKst(reset).ToString("MM/dd HH:mm", CultureInfo.InvariantCulture);
        // When no seconds are left, this goes straight to the reset message, whose pause spaces
        // out the requests.
        for (; seconds > 0; seconds--)
        {
            timeText.Text = GameUtil.SafeFormat(GameUtil.GetDes(Texts.ResetsIn), Clockface(seconds), moment);
            yield return Wait.RealSeconds(1);
        }

        timeText.Text = Resetting;
        yield return Wait.RealSeconds(ResetPauseSeconds);
        Restart();
    }
}
