namespace OrvGames.OrvDeck.Scripts.Managers;

// The heroes and the carriage on the field, kept in step with the player's party.
public sealed partial class CombatManager
{
    /// <summary>The living heroes on the field by hero id, in the order in which they joined it.</summary>
    public OrderedDictionary<int, AllyBase> CurrentAlliesList { get; private set; } = [];

    public CarriageExample? CarrageHorse { get; private set; }

    public bool IsPlayerLive(int id) => CurrentAlliesList.TryGetValue(id, out var hero) && !hero.PlayerStats.IsDeath;

    public bool IsDeath(int id) => !CurrentAlliesList.TryGetValue(id, out var hero) || hero.CharacterStats.IsDeath;

    /// <summary>Builds the heroes when none is on the field, and the carriage the first time.</summary>
    public void BuildAlliesAll()
    {
        if (CurrentAlliesList.Count == 0)
            BuildAllies(false, false);

        if (CarrageHorse == null)
        {
            CarrageHorse = PrefabManager.Instance.GetPrefab<CarriageExample>(CombatTemplates.CarriageKey, carrigePos);
            CarrageHorse?.BuildCharacter(0, true);
        }

        MoveAllyAnimation(_moveType);
    }

    /// <summary>Adds the party's heroes that are missing from the field.</summary>
    public void BuildAllies(bool animation, bool ignorehasplayer)
    {
        foreach (var (slot, id) in User.GetFiltertPlayerCardEquips().Index())
        {
            if (CurrentAlliesList.TryGetValue(id, out var hero))
                Seat(hero, slot);
            else if (User.GetPlayerStats(id) != null && User.HasCardPlayer(id))
                PlaceHero(id, slot);
        }

        if (animation)
            MoveAllyAnimation(_moveType);
    }

    /// <summary>Adds a hero who has just joined the party.</summary>
    public void BuildAllies(int addid)
    {
        int slot = User.GetNonFilterPlayerCardEquips().IndexOf(addid);
        if (slot < 0)
            return;

        User.SetPlayerStats(addid);
        if (User.GetPlayerStats(addid) == null)
            return;

        Hud.OnUpdatePlayerIndicator(addid);
        PlaceHero(addid, slot);
    }

    /// <summary>Makes the field match the party, with (<paramref name="nonefilter"/>) or without its empty slots.</summary>
    public void UpdateBuildAllies(bool nonefilter)
    {
        var party = nonefilter ? User.GetNonFilterPlayerCardEquips() : User.GetFiltertPlayerCardEquips();
        var leaving = CurrentAlliesList;
        CurrentAlliesList = [];
        foreach (var (slot, id) in party.Index())
        {
            // A hero who stays moves to the slot the list now gives it, so that no newcomer is built on top of it.
            if (leaving.Remove(id, out var hero))
                CurrentAlliesList[id] = Seat(hero, slot);
            else if (id > 0 && !CurrentAlliesList.ContainsKey(id))
                PlaceHero(id, slot);
        }

        foreach (var hero in leaving.Values)
            hero.DestroyCharacter();

        Hud.OnUpdatePlayerIndicator(-1);
        if (CurrentCombatStateType is CombatStateType.PrepareCombat or CombatStateType.MoveOn && _isMove)
            MoveAllyAnimation(_moveType);
    }

    public void RefreshPlayerStats()
    {
        foreach (var hero in CurrentAlliesList.Values)
            hero.PlayerStats.RefreshAllStats();
    }

    public void RefreshPlayerState(int id) => CurrentAlliesList.GetValueOrDefault(id)?.PlayerStats.RefreshAllStats();

    public void RefreshPlayerState(int id, E_Buff_Type type) =>
        CurrentAlliesList.GetValueOrDefault(id)?.PlayerStats.RefreshStats(type);

    /// <summary>Puts the heroes back on their slots.</summary>
    public void ResetAllyPosition()
    {
        foreach (var hero in CurrentAlliesList.Values)
            hero.ResetPosition();
    }

    /// <summary>Without shadows the enemies and the carriage are drawn in front of the dim.</summary>
    public void SetEnableShadow(bool enable)
    {
        foreach (var enemy in CurrentEnemiesList)
        {
            enemy.SetEnableShadow(enable);
            enemy.UpdateSortingOrder(!enable);
        }

        foreach (var hero in CurrentAlliesList.Values)
            hero.SetEnableShadow(enable);

        CarrageHorse?.UpdateSortingOrder(!enable);
    }

    public void MoveAllyAnimation(MOVE_TYPE movetype)
    {
        float gait = Gait.Of(movetype);
        foreach (var hero in CurrentAlliesList.Values)
        {
            AllyAnimation(hero.ID, Gait.Parameter, movetype, null, gait, false);
            if (movetype == MOVE_TYPE.IDLE)
                hero.Node.LocalPosition = Vector2.Zero;
        }

        CarriageAnimation(Gait.Parameter, gait, false);
    }

    public bool AllyAnimation(int id, string animation, MOVE_TYPE type, Action<int, string>? cb, float floatvalue, bool boolvalue)
    {
        if (!CurrentAlliesList.TryGetValue(id, out var hero))
            return true;

        hero.ShowDashEffect(type == MOVE_TYPE.RUN);
        hero.PlayAnimation(animation, () => cb?.Invoke(id, animation), false,
            new() { [animation] = floatvalue }, new() { [animation] = boolvalue });
        return hero.ActiveAllyModel(type);
    }

    public void CarriageAnimation(string animation, float floatvalue, bool boolvalue)
    {
        CarrageHorse?.SetCarriageIdle(floatvalue < 0f);
        CarrageHorse?.PlayAnimation(animation, null, false, new() { [animation] = floatvalue },
            new() { [animation] = boolvalue });
    }

    private void PlaceHero(int id, int slot)
    {
        if (CurrentAlliesList.ContainsKey(id))
        {
            Log.Info($"Ally already exists in CurrentAlliesList. Skip id:{id}");
            return;
        }

        if (TableManager.CardPlayer.GetPlayerData(id) is not { Path.Length: > 0 } row
            || PrefabManager.Instance.GetPrefab<AllyBase>(row.Path, HeroSlot(slot)) is not { } hero)
            return;

        hero.BuildCharacter(id, true);
        hero.SetPlayerData(row);
        CurrentAlliesList[id] = hero;
    }

    private AllyBase Seat(AllyBase hero, int slot)
    {
        if (HeroSlot(slot) is { } seat && hero.Node.Parent != seat)
        {
            hero.Node.SetParent(seat);
            hero.ResetPosition();
            hero.UpdateSortingOrder(false);
        }

        return hero;
    }

    private Node? HeroSlot(int slot) => AllyPosList.Count == 0 ? null : AllyPosList[slot < AllyPosList.Count ? slot : 0];

    /// <summary>Every enemy and every hero; the carriage takes no part in a fight.</summary>
    private IEnumerable<CharacterBase> Combatants() => CurrentEnemiesList.Concat<CharacterBase>(CurrentAlliesList.Values);
}
