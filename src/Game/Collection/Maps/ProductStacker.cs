namespace LanternRoad.Collection;

/// <summary>Marks a node as a pile of products.</summary>
public sealed class ProductStacker : Component;
