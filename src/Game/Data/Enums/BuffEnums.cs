namespace LanternRoad.Data;

/// <summary>A hero buff that the player switches on and off.</summary>
public enum E_BuffType
{
    PowerUp,
    LevelUp,
    UnlimitedMana,
    Run,
    Auto,
}

/// <summary>Whom a companion's buff applies to.</summary>
public enum E_BuffTarget : uint
{
    Player,
    Weapon,
    Reward,
    Carrige,
    Ects,
}
