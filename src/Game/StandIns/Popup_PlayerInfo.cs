namespace LanternRoad.Hud;

public partial class Popup_PlayerInfo : UIBase;
