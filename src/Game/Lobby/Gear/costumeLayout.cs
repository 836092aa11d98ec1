namespace LanternRoad.Lobby;

/// <summary>A gear cell under a name of its own; it adds nothing.</summary>
public sealed class costumeLayout : CostumeLayoutSub;
