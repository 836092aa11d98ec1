namespace LanternRoad.Lobby;

/// <summary>A lobby popup that has no content of its own. It is not placed anywhere.</summary>
public sealed class Popup_Lobby_Craft : UIBase;
