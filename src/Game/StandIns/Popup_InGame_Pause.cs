namespace LanternRoad.Hud;

public partial class Popup_InGame_Pause : UIBase;
