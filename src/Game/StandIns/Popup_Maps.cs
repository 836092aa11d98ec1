namespace LanternRoad.Collection;

public partial class Popup_Maps : UIBase;
