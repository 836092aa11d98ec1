/*
 * Accepts a toast's text, null included, and shows nothing.
 */
namespace LanternRoad.Ui;

public partial class Popup_ToastMessage
{
    public void ShowToastMessage(string? text) { }
}
