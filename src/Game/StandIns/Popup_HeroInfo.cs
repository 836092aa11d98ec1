namespace LanternRoad.Collection;

public partial class Popup_HeroInfo : UIBase;
