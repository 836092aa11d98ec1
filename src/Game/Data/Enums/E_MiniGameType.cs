namespace LanternRoad.Data;

/// <summary>What a rescued companion can offer. DashGame is the runner and JumpGame the tower climb.</summary>
public enum E_MiniGameType
{
    Pachinko,
    DashGame,
    JumpGame,
    Roullete,
    SkillUp,
    ConsumeItem,
    None,
}
