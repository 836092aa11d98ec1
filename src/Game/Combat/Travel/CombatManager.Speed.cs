namespace OrvGames.OrvDeck.Scripts.Managers;

// How fast the world slides past and the figures move.
public sealed partial class CombatManager
{
    private const float MaxTravelSpeed = 3.5f;
    private const float MaxAnimationSpeed = 1.2f;

    /// <summary>Background speed for each unit of the speed factor.</summary>
    private readonly float baseMoveSpeed = 1f;

    /// <summary>The speed factor that the last fixed step travelled at.</summary>
    private float convertSpeed = 1f;

    private MOVE_TYPE _moveType;
    private MoveBackground[] bgMovers = [];

    /// <summary>The travel speed factor; popups pause travel by setting it to 0.</summary>
    private float _currentSpeed = 1f;

    /// <summary>How fast the run delay passes.</summary>
    private float _elapsSpeed = 1f;

    /// <summary>The base speed of the current travel mode.</summary>
    public float MoveSpeed { get; private set; }

    public bool IsTravelStopped => _currentSpeed == 0f;

    /// <summary>The pause popup holds the whole fight, not only the road: no skill, no enemy turn, no time-out runs.</summary>
    public bool IsFightHeld { get; private set; }

    /// <summary>Stops game time, or lets it run again from where it stood.</summary>
    public void HoldFight(bool hold)
    {
        IsFightHeld = hold;
        Clock.Scale = hold ? 0f : 1f;
    }

    public void CalcSpeed()
    {
        if (_moveType == MOVE_TYPE.RUN)
            SetPace(ConfigData.moveRunSpeed, ConfigData.moveRunMaxSpeed);
        else if (_moveType == MOVE_TYPE.WALK)
            SetPace(ConfigData.moveSpeed, ConfigData.moveMaxSpeed);
        else
            _currentSpeed = 0f;
    }

    public void SetGameSpeed(float speed, bool animationspeed)
    {
        _currentSpeed = speed;
        ScrollBackgrounds(speed);
        SlideRoad(Clock.Delta * speed);
        SetAnimationSpeed(speed, animationspeed);
    }

    /// <summary>Ends a pause. The party sets off at running speed, whatever its travel mode.</summary>
    public void SetGameSpeed()
    {
        SetPace(ConfigData.moveRunSpeed, _moveType == MOVE_TYPE.RUN ? ConfigData.moveRunMaxSpeed : float.MaxValue);
        SetGameSpeed(_currentSpeed, true);
    }

    public void SetAnimationSpeed(float speed, bool animationspeed)
    {
        Say("SetAnimationSpeed speed:{0} animationspeed:{1}", speed, animationspeed);
        if (!animationspeed)
            return;

        float capped = Math.Min(speed, MaxAnimationSpeed);
        foreach (var combatant in Combatants())
            combatant.SetAnimationSpeed(capped);

        CarrageHorse?.SetAnimationSpeed(capped);
    }

    /// <summary>Switches between running and walking once the party is on its way.</summary>
    private Steps WaitUntilMoveOnThenApply(bool value)
    {
        while (!IsBetweenFights)
            yield return Wait.NextFrame;

        while (!_isMove)
            yield return Wait.NextFrame;

        _moveType = value ? MOVE_TYPE.RUN : MOVE_TYPE.WALK;
        Say("MoveAllyAnimation {0}", _moveType);
        CalcSpeed();
        MoveAllyAnimation(_moveType);
    }

    private bool IsBetweenFights => CurrentCombatStateType is CombatStateType.PrepareCombat or CombatStateType.MoveOn;

    private void SetPace(float speed, float limit)
    {
        MoveSpeed = _elapsSpeed = speed;
        _currentSpeed = Math.Min(speed, limit);
    }

    private void ScrollBackgrounds(float factor)
    {
        foreach (var strip in bgMovers)
            strip.SetSpeed(baseMoveSpeed * factor);
    }

    /// <summary>Moves the enemies and the drops towards the party and answers by how much.</summary>
    private Vector2 SlideRoad(float travelled)
    {
        var step = new Vector2(-travelled * ConfigData.enemyLerpSpeed, 0f);
        foreach (var enemy in CurrentEnemiesList)
            enemy.Node.Position += step;

        foreach (var drop in CacheProduct)
            drop.Node.Position += step;

        return step;
    }
}
