/*
 * Opens the player popup alike for every InvenType and does not call cb; the tutorial methods have
 * no effect.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Player : UIBase
{
    /// <summary>
    /// Starts as null despite its type, so it must be assigned before use.
    /// </summary>
    protected CellList<InvenUILayout> invenLayouts = null!;
    public void SetUI(InvenType type, Action<InvenType, int, object, Node?>? cb) => ShowPopup();
    public void TutorialPlayer() { }
    public void TutorialPlayerBuff() { }
    public void TutorialPlayerUpgrade() { }
}
