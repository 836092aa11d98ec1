namespace LanternRoad.Hud;

public partial class Popup_PlayerUpgrade : UIBase;
