namespace OrvGames.OrvDeck.Scripts.Enums;

/// <summary>Whom an action is aimed at.</summary>
public enum ActionTargetType
{
    Enemy,
    Ally,
    AllEnemies,
    AllAllies,
    RandomEnemy,
    RandomAlly,
}

/// <summary>How near a combatant goes before it acts.</summary>
public enum AttackType
{
    Close,
    Distance,
    FarDistance,
    Stay,
}

/// <summary>The speed curve of the run towards a target.</summary>
public enum MovementType
{
    SmoothAcceleration,
    ConstantSpeed,
    FastThenSlow,
    SlowThenFast,
    PingPongSpeed,
    RandomSpeed,
    Walk,
}
