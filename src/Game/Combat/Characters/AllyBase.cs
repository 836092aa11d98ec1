using OrvGames.OrvDeck.Scripts.Interfaces;

namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>A combatant of the party, bound to its hero's stats and table row.</summary>
public abstract partial class AllyBase : CharacterBase, IAlly
{
    private const float ArrivalEffectScale = 0.2f;
    private const float LevelUpHeight = 0.34f;
    private const float CardOffsetUnit = 0.05f;

    public AllyCharacterData AllyCharacterData { get; init; } = new();
    public Node? levelupPoint { get; init; }

    public int ID { get; private set; }
    public Table_CardPlayer_Data? PlayerCardData { get; private set; }

    /// <summary>Shared with the player model, so that it outlives the figure. Set by the field build.</summary>
    public PlayerStats PlayerStats { get; private set; } = null!;

    protected override string? PoolKey => PlayerCardData?.Path;

    public override void BuildCharacter(int id, bool isupdate)
    {
        base.BuildCharacter(id, isupdate);
        StopTicking();
        _hitsInFlight = 0;
        ID = id;
        if (id < 0)
            return;

        if (UserData.Instance.GetPlayerStats(id) == null)
            UserData.Instance.AddPlayerStats(id);

        if (UserData.Instance.GetPlayerStats(id) is not { } stats)
            return;

        PlayerStats = stats;
        // A hero who comes onto the field comes whole: its level's maxima, full health and mana, no stamina.
        PlayerStats.SetStats(id);
        PlayerCardData = TableManager.CardPlayer.GetPlayerData(id);
        // The stats take over the row they are given as the hero's own; the first row would set the hero back to level 1.
        CharacterStats = new CharacterStats(PlayerStats.CardPlayer_Data, PlayerStats, this);
        if (vfxTrans.Count > 0)
            SpawnVFX(VFX_Type.VFX_effect_state_relieve, vfxTrans[0], null, ArrivalEffectScale, false);

        // Without the card framework the figure stands, but it neither strikes nor takes part in the turns.
        if (GameManager.Instance == null)
        {
            Log.Error("There is no GameManager");
            return;
        }

        Bind(CharacterStats);
        Combat?.OnAllyTurnStarted += CharacterStats.TriggerAllStatus;
    }

    public void SetPlayerData(Table_CardPlayer_Data data)
    {
        PlayerCardData = data;
        elementType = data.ElementType;
        SetElementIndicator(data.ElementType);
    }

    public bool ActiveAllyModel(MOVE_TYPE type)
    {
        if (type is MOVE_TYPE.IDLE or MOVE_TYPE.REST)
            Sprite.Enabled = true;

        return true;
    }

    public void ShowExp(int exp, bool islevelup)
    {
        if (islevelup)
        {
            var point = levelupPoint?.Position ?? Node.Position + new Vector2(0f, LevelUpHeight);
            SpawnVFX(VFX_Type.vfx_LevelUp, point, null, 1f, false);
            AudioManager.Instance.PlaySFX(Sounds.Fanfare);
        }

        FloatingTexts.Experience(exp, TextSpawnRoot);
    }

    /// <summary>Takes the hero off the field when it leaves the party.</summary>
    public void DestroyCharacter()
    {
        StopTicking();
        ReturnToPool();
    }

    /// <summary>Centres the figure on a card, with its picture shifted by the hero row's offset.</summary>
    public void ResetPosition(Vector3 offset)
    {
        ResetPosition();
        Sprite.Node.LocalPosition = new Vector2(offset.X, offset.Y) * CardOffsetUnit;
    }

    public void SetLayer(string layerid) => ChangeSort(layerid);

    public void SetScale(float size) => Node.SetScale(size);

    public void SetElementEnemyIndicator(ElementType element) => allyIndicator?.ElementEnemyIcon.Sprite = ElementSprite(element);

    /// <summary>Shows how the card's element fares against the target's.</summary>
    public void SetElementTextIndicator(ElementType From, ElementType To)
    {
        if (allyIndicator == null)
            return;

        allyIndicator.ElementIcon.Sprite = ElementSprite(From);
        SetElementEnemyIndicator(To);
        MatchupDisplay.Play(allyIndicator, GameUtil.GetElementRelation(From, To, false));
    }

    /// <summary>Being hit gives mana to the hero and stamina to the whole party.</summary>
    protected override void OnHit(int value)
    {
        base.OnHit(value);
        PlayerStats.CalcStats(AttrType.Mana, ConfigData.AddManaPerHit);
        foreach (var hero in Combat.CurrentAlliesList.Values)
            hero.PlayerStats.CalcStats(AttrType.Stamina, ConfigData.AddStaminaPerHit);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        StopTicking();
        Combat.OnAllyDeath(this);
    }

    protected override void OnDeathProgress() => LeaveField(blink: Combat.CurrentAlliesList.Count >= 2);

    private void StopTicking()
    {
        if (CharacterStats != null)
            Combat?.OnAllyTurnStarted -= CharacterStats.TriggerAllStatus;
    }
}
