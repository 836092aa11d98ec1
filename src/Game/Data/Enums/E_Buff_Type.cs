namespace LanternRoad.Data;

/// <summary>A stat or effect that a buff raises. Doge is the chance to dodge.</summary>
public enum E_Buff_Type
{
    Mana,
    Health,
    Power,
    Shield,
    Critical,
    None,
    Speed,
    SpeedTime,
    StackCount,
    NpcCount,
    RewardCount,
    RewardRatio,
    RareRatio,
    PlayerRatio,
    Doge,
    DogeRatio,
    CriticalPer,
    Stamina,
    CoolTime,
    Weather,
    SoulHero,
    Exp,
    SoulSkill,
    Pachinko,
    DashGame,
    AddHealth,
    AddMoney,
    JumpGame,
}
