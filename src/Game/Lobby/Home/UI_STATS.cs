namespace LanternRoad.Lobby;

/// <summary>The tabs of the lobby.</summary>
public enum UI_STATS { LOBBY, SHOP, CRAFT, GATCHA, PLAYER, NONE }
