/*
 * Turns the keyboard's state into hero input on each UpdateAscentUI call; the other methods have
 * no effect, so endGame is not called.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_Joystick
{
    public void SetPachinkoText(string text) { }
    /// <summary>
    /// Ignores both distances. A key held over three calls sends OnUpDown three times, and a
    /// released one sends OnUpUp at each call.
    /// </summary>
    public void UpdateAscentUI(float currentMeters, float thresholdMeters)
    {
        // The game manager must exist by now, as a null Instance throws here.
        var hero = MiniGames.Runner.MainGameManager.Instance!.hero;
        (Keys.IsDown(Key.Up) ? hero.OnUpDown : (Action)hero.OnUpUp)();
        (Keys.IsDown(Key.Down) ? hero.OnDownDown : (Action)hero.OnDownUp)();
        (Keys.IsDown(Key.Right) ? hero.OnRightDown : (Action)hero.OnRightUp)();
    }
    public void UpdateAscentBossUI(float currentMeters, float thresholdMeters) { }
    public void BossGauge_SetMax(float maxRange) { }
    public void GameoverUI(bool clear, E_Buff_Type gameType, Dictionary<E_SoulPoint, int> tally, Action? endGame) { }
}
