/*
 * Creates the shared UI root on first read, with its main UI and toast popup ready.
 */
namespace LanternRoad.Ui;

public partial class UIManager
{
    public static UIManager Instance => field ??= new();
    public MainUI mainUI = new();
    public Popup_ToastMessage popup_ToastMessage = new();
}
