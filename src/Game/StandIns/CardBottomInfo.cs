namespace LanternRoad.Hud;

public partial class CardBottomInfo : View;
