namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Inven_Enhance : UIBase;
