namespace LanternRoad.Collection;

/// <summary>A kind of weapon. Nothing tells weapons apart yet.</summary>
public enum WeaponType { None }
