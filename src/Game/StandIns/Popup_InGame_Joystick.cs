namespace LanternRoad.Hud;

public partial class Popup_InGame_Joystick : UIBase;
