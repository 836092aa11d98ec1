/*
 * Takes a card player's row or an npc's, told apart by overload; it shows nothing and does not
 * call equip.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_PlayerInfo
{
    public void SetUI(Table_CardPlayer_Data row, Action<Table_CardPlayer_Data, bool>? equip) { }
    public void SetUI(Table_Npc_Data row, Action<Table_Npc_Data, bool>? equip) { }
}
