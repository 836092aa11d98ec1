/*
 * Opens the result popup without reading the count or calling bosscb.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_Result
{
    public void SetUI(int clearcount, Action<int> bosscb) => ShowPopup();
}
