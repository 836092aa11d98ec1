namespace LanternRoad.Collection;

/// <summary>Which table an entry of a loot set comes from.</summary>
public enum LootItemType { Card, Item, Npc }
