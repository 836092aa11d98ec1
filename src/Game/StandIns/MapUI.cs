namespace LanternRoad.Hud;

public partial class MapUI : UIBase;
