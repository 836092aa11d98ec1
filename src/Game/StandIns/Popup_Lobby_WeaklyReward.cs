namespace LanternRoad.Lobby;

public partial class Popup_Lobby_WeaklyReward : UIBase;
