namespace LanternRoad.Hud;

/// <summary>The looks of floating combat texts.</summary>
public enum CombatTextStyle { Damage, PixelHeal, Experience, Gold, Mana, Epic, Poison, Neon, Clear }
