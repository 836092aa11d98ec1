namespace LanternRoad.Lobby;

public partial class Popup_Shop_Buying : UIBase;
