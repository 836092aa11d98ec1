namespace LanternRoad.Collection;

public partial class Popup_MainInfo : UIBase;
