/*
 * Answers within the call with None and the npc it was given, null included; no popup opens.
 */
namespace LanternRoad.Hud;

public partial class Popup_InGame_SelectNpc
{
    public void SetSelectGame(Table_Npc_Data? npc, Action<E_MiniGameType, Table_Npc_Data?> cb) => cb(E_MiniGameType.None, npc);
}
