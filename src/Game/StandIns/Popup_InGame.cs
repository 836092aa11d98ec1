namespace LanternRoad.Hud;

public partial class Popup_InGame : UIBase;
