namespace LanternRoad.Lobby;

public partial class Popup_Option : UIBase;
