namespace LanternRoad.Ui;

/// <summary>Marks a node as a piece of loot.</summary>
public sealed class Loot_Item : Component;
