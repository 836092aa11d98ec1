namespace LanternRoad.Lobby;

public partial class Popup_DailyReward : UIBase;
