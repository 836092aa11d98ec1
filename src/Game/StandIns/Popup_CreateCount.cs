namespace LanternRoad.Core.Startup;

public partial class Popup_CreateCount : UIBase;
