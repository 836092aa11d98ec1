namespace LanternRoad.Combat.World;

/// <summary>Marks a node as a sound effect; it has no behaviour.</summary>
public sealed class SoundEffect : Component;
