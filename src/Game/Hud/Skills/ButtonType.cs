namespace LanternRoad.Hud;

/// <summary>What a button of the skill bar stands for.</summary>
public enum ButtonType { SKILL, ITEM, NPC }
