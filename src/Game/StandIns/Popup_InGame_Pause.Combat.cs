/*
 * Opens the pause popup without reading replayable or calling closecb.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_Pause
{
    public void SetUI(bool replayable, Action<UI_STATS, bool> closecb) => ShowPopup();
}
