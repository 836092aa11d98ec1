namespace LanternRoad.Core.Player;

/// <summary>Which collection a count is about.</summary>
public enum E_Frame_Type
{
    Player = 0,
    Npc = 2,
}
