namespace LanternRoad.Collection;

public partial class Popup_MainBooks : UIBase;
