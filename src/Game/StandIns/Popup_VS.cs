namespace LanternRoad.Hud;

public partial class Popup_VS : UIBase;
