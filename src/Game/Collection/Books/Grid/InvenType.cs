namespace LanternRoad.Collection;

/// <summary>What a collection screen lists.</summary>
public enum InvenType { Product, Equipment, Hero, Potion, Cook, NPC, Setting }
