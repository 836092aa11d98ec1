namespace LanternRoad.Combat;

/// <summary>The switch of the hand camera's screen effects; the hand turns it off whenever it is emptied.</summary>
public sealed class PostProcessLayer : Component;
