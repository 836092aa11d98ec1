namespace LanternRoad.Combat;

/// <summary>One of a hero's stats.</summary>
public enum AttrType { Health, Mana, Stamina, Att }

/// <summary>What to work out for a skill card: its damage, its cost or its healing.</summary>
public enum StatsType { Pow, Mana, Health }
