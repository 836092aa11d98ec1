namespace LanternRoad.Hud;

public partial class Popup_InGame_Result : UIBase;
