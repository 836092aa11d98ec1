namespace LanternRoad.Lobby;

/// <summary>The room, in canvas units, that a tab page leaves to the lobby's goods bar and tab bar.</summary>
public static class LobbyFrame
{
    public const float Top = 104;
    public const float Bottom = 160;
}
