namespace LanternRoad.Lobby;

public partial class Popup_Roullete : UIBase;
