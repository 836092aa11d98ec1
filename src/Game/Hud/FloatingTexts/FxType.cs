namespace LanternRoad.Hud;

/// <summary>The effects of the card framework's actions.</summary>
public enum FxType { Attack, Heal, Poison, Block, Str, Buff, Stun }
