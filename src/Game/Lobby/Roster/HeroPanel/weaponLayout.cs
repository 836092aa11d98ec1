namespace LanternRoad.Lobby;

/// <summary>The empty place of a weapon on a hero's large card.</summary>
public sealed class weaponLayout : View;
