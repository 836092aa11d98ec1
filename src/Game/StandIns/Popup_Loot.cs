namespace LanternRoad.Collection;

public partial class Popup_Loot : UIBase;
