namespace OrvGames.OrvDeck.Scripts.Characters;

// An enemy's turn: pick a hero, run in, strike, run back.
public abstract partial class EnemyBase
{
    private const float BuffHopHeight = 0.2f;
    private const float BuffHopTime = 0.2f;

    private int _usedAbilityCount;

    public EnemyAbilityData? NextAbility { get; private set; }

    public void ShowNextAbility() => NextAbility = EnemyCharacterData.GetAbility(_usedAbilityCount++);

    public virtual Steps ActionRoutine()
    {
        if (CharacterStats.IsStunned)
            yield break;

        if (NextAbility == null)
            ShowNextAbility();

        yield return Wait.For(AttackRoutine(NextAbility!));
    }

    /// <summary>The damage comes from the events of the clip that the strike plays.</summary>
    public virtual Steps AttackRoutine(EnemyAbilityData targetAbility)
    {
        if (Combat.CurrentAlliesList.Count == 0)
            yield break;

        SetTarget(Combat.CurrentAlliesList.Values.RandomItem());
        var action = targetAbility.ActionList.RandomItem();
        bool hasReturned = false;
        Combat.MoveToAllyAndReturn(this, TargetCharacter, ConfigData.moveSpeed, action.Animation, MovementType.ConstantSpeed,
            action.AtkType, CameraPosition.BATTLE_Player, () => hasReturned = true, null);
        yield return Wait.Until(() => hasReturned);
    }

    /// <summary>Hops on the spot and uses an ability on a random member of its own wave.</summary>
    public virtual Steps BuffRoutine(EnemyAbilityData targetAbility)
    {
        var fellow = Combat.CurrentEnemiesList.RandomItem();
        var ground = Node.Position;
        yield return Wait.For(MoveToTargetRoutine(ground + new Vector2(0f, BuffHopHeight)));

        foreach (var action in targetAbility.ActionList)
        {
            var parameters = new EnemyActionParameters(action.ActionValue, fellow, this);
            EnemyActionProcessor.GetAction(action.ActionType).DoAction(parameters);
        }

        yield return Wait.For(MoveToTargetRoutine(ground));
    }

    protected override void OnAttack(string value, int transid)
    {
        FinishAttack = false;
        Strike(value, transid, CalcDamageVale);
    }

    /// <summary>Draws the ability afresh, so the damage need not belong to the clip that is playing.</summary>
    protected override void CalcDamageVale()
    {
        NextAbility = EnemyCharacterData.GetAbility(_usedAbilityCount);
        var action = NextAbility.ActionList.RandomItem();
        if (TargetCharacter is not { } target || !Node.ActiveInTree)
            return;

        int amount = Numbers.RoundToInt(action.ActionValue);
        FinishAttack = true;
        // A block of any of them is told at the target's first hit point, where the blow lands.
        var anchor = target.HitPoint(0);
        foreach (var hero in Combat.GetRandAlly(target, VictimCount(action.ActionTargetType)))
            hero.CharacterStats.Damage(hero == target ? amount : Splash(amount), hero.CharacterStats.PlayerStats, anchor);
    }

    private Steps MoveToTargetRoutine(Vector2 endPos)
    {
        yield return Wait.For(Node.MoveTo(endPos, BuffHopTime).Eased(Ease.Linear));
    }
}
