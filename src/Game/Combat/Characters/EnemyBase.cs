using AA;
using OrvGames.OrvDeck.Scripts.Data.Containers;
using OrvGames.OrvDeck.Scripts.Interfaces;

namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>A combatant of a wave, built from its stage rows, with a health bar and a drop.</summary>
public abstract partial class EnemyBase : CharacterBase, IEnemy
{
    private const int BossSoulPoints = 15;
    private const float DropScatter = 0.1f;

    public override CharacterType CharacterType => CharacterType.Enemy;

    private EnemyCharacterData enemyCharacterData = null!;
    private readonly EnemyCanvas enemyCanvas = null!;
    private readonly SoundProfileData? deathSoundProfileData;
    private Table_Stage_Data _enemyData = null!;
    private int _id;

    public required EnemyCanvas EnemyCanvas { get => enemyCanvas; init => enemyCanvas = value; }

    /// <summary>The figure's own death sounds; its death cry is played by its voice set instead.</summary>
    public SoundProfileData? DeathSoundProfileData { get => deathSoundProfileData; init => deathSoundProfileData = value; }

    /// <summary>Where the health bar would stand above the figure; the canvas places the bar itself.</summary>
    public Vector2 progressBarOffset { get; set; } = new(0f, 1.5f);

    public int ID => _id;

    /// <summary>The first of its stage rows, scaled for this wave.</summary>
    public Table_Stage_Data EnemyData => _enemyData;
    public EnemyCharacterData EnemyCharacterData => enemyCharacterData;

    /// <summary>What it is worth: its row's reward under 0, and the souls that it has dropped under their colour.</summary>
    public Dictionary<int, int> rewardList { get; } = [];

    protected override string? PoolKey => EnemyData?.Path;

    public void SetCharacterData(List<Table_Stage_Data> data, int stageindex)
    {
        enemyCharacterData = new EnemyCharacterData(data, stageindex);
        _enemyData = data[0];
        rewardList.Clear();
        rewardList[0] = int.CreateSaturating(EnemyData.RewardCost);
    }

    public override void BuildCharacter(int id, bool isupdate)
    {
        base.BuildCharacter(id, isupdate);
        _id = id;
        NextAbility = null;
        elementType = EnemyData.ElementType;
        SetAuraElements(elementType);

        int health = (int)EnemyCharacterData.MaxHealth;
        Bind(new CharacterStats(health, this));
        Combat.OnAllyTurnStarted += ShowNextAbility;
        Combat.OnEnemyTurnStarted += CharacterStats.TriggerAllStatus;

        EnemyCanvas.Node.SetActive(true);
        EnemyCanvas.progressBar.Node.SetActive(true);
        EnemyCanvas.InitCanvas();
        EnemyCanvas.UpdateHealthText(health, health);
        EnemyCanvas.progressBar.SetMaxValue(health);
        EnemyCanvas.progressBar.SetValue(health);
        EnemyCanvas.ElementIcon.Sprite = ElementSprite(elementType);
    }

    /// <summary>However it leaves the field, it hears of no more turns.</summary>
    protected override void OnDisable() => StopListening();

    protected override void OnHit(int value)
    {
        base.OnHit(value);
        EnemyCanvas.Node.SetActive(true);
        EnemyCanvas.UpdateHealthText(CharacterStats.CurrentHealth, CharacterStats.MaxHealth);
        EnemyCanvas.progressBar.MinusValue(value);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        Combat.OnRemoveEnemy(this);
        EnemyCanvas.UpdateHealthText(0, CharacterStats.MaxHealth);
        // The killing blow raises no hit, so the bar would still show health beside "0/max".
        EnemyCanvas.progressBar.SetValue(0f);
        StopListening();
    }

    /// <summary>While the fallen figure blinks, its canvas still tells its 0 health and its element.</summary>
    protected override void OnDeathProgress()
    {
        EnemyCanvas.progressBar.Node.SetActive(false);
        ActiveTargetUI(CharacterUIType.None);
        // The drop falls where the figure stood, whether or not it has gone back to its pool meanwhile.
        var fellAt = Node.Position;
        Combat.OnEnemyDeath(this, enemiesRemain => LeaveField(blink: enemiesRemain, onSharedHost: true));
        DropProductItems(fellAt);
    }

    private void StopListening()
    {
        if (CharacterStats == null)
            return;

        Combat.OnAllyTurnStarted -= ShowNextAbility;
        Combat.OnEnemyTurnStarted -= CharacterStats.TriggerAllStatus;
    }

    private void DropProductItems(Vector2 fellAt)
    {
        const E_SoulPoint colour = E_SoulPoint.Gray;
        int amount = EnemyData.type switch
        {
            EnemyType.Normal => ConfigData.AddSNormalCoin,
            EnemyType.Special => ConfigData.AddSSpecialCoin,
            _ => BossSoulPoints,
        };
        if (PrefabManager.Instance.GetPrefab<Product>(Product.PoolKey(colour), Combat.ItemSpawn) is not { } drop)
            return;

        drop.SetSoulPoint(colour, amount);
        drop.FallAt(fellAt + Dice.InsideCircle * DropScatter);
        drop.UpdateSortingLayer(sortingGroup.Order);
        Combat.CacheProduct.Add(drop);
        rewardList[(int)colour] = rewardList.GetValueOrDefault((int)colour) + amount;
        AudioManager.Instance.PlaySFX(Sounds.Bow);
    }
}
