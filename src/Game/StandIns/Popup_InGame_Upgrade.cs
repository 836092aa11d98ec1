namespace LanternRoad.Hud;

public partial class Popup_InGame_Upgrade : UIBase;
