namespace LanternRoad.Hud;

public partial class Popup_InGame_SelectNpc : UIBase;
