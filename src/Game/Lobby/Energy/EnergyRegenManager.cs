using System.Globalization;

namespace LanternRoad.Lobby;

/// <summary>Gives energy back over real time, also while the game is paused or closed, and draws the countdown.</summary>
public sealed class EnergyRegenManager : OnDemandService<EnergyRegenManager>
{
    /// <summary>Unix seconds, as text.</summary>
    public const string LastPauseKey = "LastPauseTime";

    private const string Full = "Max";

    private Routine? _regenCo;
    private GoodsLayout? _goodsLayout;
    private Action? _updateCb;
    private int _drawnSeconds = int.MinValue;
    private long _drawnEnergy = long.MinValue;
    private string _timeText = "", _countText = "";
    private bool _hasCounted;

    /// <summary>Seconds until the next point.</summary>
    private float timer;

    public int EnergyMax => ConfigData.EnergyMax;

    public int CurrentEnergy => int.CreateSaturating(UserData.Instance.GetGoods(E_Goods_Type.Energy));

    public int EnergyRegenInterval => ConfigData.EnergyTimer;

    private bool IsFull => CurrentEnergy >= EnergyMax;

    private static long Now => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Draws into <paramref name="cell"/> from now on. The lobby calls this at every showing and tab change, so only the
    /// first call starts from a whole interval: later ones go on with the time already counted towards the next point.
    /// </summary>
    /// <param name="cell">Where the countdown is drawn.</param>
    /// <param name="updateCb">Runs when the server has stored a point.</param>
    public void StartRegen(GoodsLayout? cell, Action? updateCb)
    {
        _goodsLayout = cell;
        _updateCb = updateCb;
        _regenCo?.Stop();
        _regenCo = StartRoutine(Co_EnergyRegenLoop());
    }

    public float GetRemainTime() => timer;

    protected override void OnServiceCreate() => RestoreEnergyFromSavedTime();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SavePauseTime();
        else
            RestoreEnergyFromSavedTime();
    }

    // A game closed while minimised has been away since it was minimised.
    protected override void OnAppQuit()
    {
        if (!App.IsPaused)
            SavePauseTime();
    }

    private static void SavePauseTime()
    {
        // The game also quits after the account was deleted, and must then leave nothing behind for the next one.
        if (UserData.Instance.GetInstanceID().Length == 0)
            return;

        Prefs.SetText(LastPauseKey, Now.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    private void RestoreEnergyFromSavedTime()
    {
        if (!long.TryParse(Prefs.GetText(LastPauseKey), NumberStyles.None, CultureInfo.InvariantCulture, out var pausedAt))
            return;

        var elapsed = Now - pausedAt;
        if (elapsed < 1)
            return;

        // This time away is used up now, or a start after a crash would pay for it again.
        SavePauseTime();
        if (IsFull)
            return;

        if (elapsed >= EnergyRegenInterval)
            Grant(Math.Min(elapsed / EnergyRegenInterval, EnergyMax - CurrentEnergy));
        timer = EnergyRegenInterval - elapsed % EnergyRegenInterval;
    }

    private Steps Co_EnergyRegenLoop()
    {
        if (!_hasCounted)
            timer = EnergyRegenInterval;
        _hasCounted = true;
        while (true)
        {
            if (!IsFull)
                timer -= Clock.RealDelta;
            if (timer <= 0)
            {
                timer = EnergyRegenInterval;
                Grant(1);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Grant(long points) => UserData.Instance.UpdateGoods(E_Goods_Type.Energy, points, Granted, isBackground: true);

    private void Granted(bool isStored)
    {
        if (isStored)
            _updateCb?.Invoke();
    }

    /// <summary>
    /// Every frame, after anything else of the frame has drawn into the same cell: a redraw of the goods bar writes the
    /// bare balance there.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_goodsLayout is null)
            return;

        var seconds = IsFull ? -1 : (int)MathF.Ceiling(timer);
        if (seconds != _drawnSeconds || CurrentEnergy != _drawnEnergy)
        {
            // The texts are made only when what they say changes, so an idle lobby makes no garbage.
            _drawnSeconds = seconds;
            _drawnEnergy = CurrentEnergy;
            _timeText = IsFull ? Full : $"{seconds / 60:D2}:{seconds % 60:D2}";
            _countText = $"{CurrentEnergy}";
        }
        else if (_goodsLayout.ShowsTime(_timeText, _countText))
        {
            return;
        }

        _goodsLayout.SetTime(_timeText, _countText);
    }
}
