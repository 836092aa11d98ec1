namespace OrvGames.OrvDeck.Scripts.Managers;

// Waves from the stage tables, and the boss stage.
public sealed partial class CombatManager
{
    /// <summary>A wave has been built and its fight has not opened yet.</summary>
    private bool _waitBuildEnemy;
    private bool _hasMetWave;

    /// <summary>Cleared when the boss stage starts; nothing else looks at it.</summary>
#pragma warning disable CS0414
    private bool _pauseElapesTime;
#pragma warning restore CS0414

    private const int TutorialBossStamina = 100;

    /// <summary>0 for ordinary waves, 1 and 2 for the first and second boss.</summary>
    private int _bossId;

    public List<EnemyBase> CurrentEnemiesList { get; } = [];

    /// <summary>The run has reached a boss wave.</summary>
    public bool IsLastStage { get; set; }

    /// <summary>The boss wave is being fought.</summary>
    public bool IsBossStage { get; set; }

    /// <summary>One enemy at the start of the road, growing to every slot at its end.</summary>
    public static int WaveSize(int slots, float distance, float targetDistance)
    {
        float progress = targetDistance > 0f ? Math.Clamp(distance / targetDistance, 0f, 1f) : 1f;
        return Math.Clamp(Numbers.RoundToInt(1f + (slots - 1) * progress), 1, slots);
    }

    /// <summary>A copy of a stage row with its health and damage multiplied, neither below 1.</summary>
    public static Table_Stage_Data Scaled(Table_Stage_Data row, float health, float power)
    {
        var scaled = row.Copy();
        scaled.Health = Math.Max(1, Numbers.RoundToInt(health * row.Health));
        scaled.MinD = Math.Max(1, Numbers.RoundToInt(power * row.MinD));
        scaled.MaxD = Math.Max(scaled.MinD, Numbers.RoundToInt(power * row.MaxD));
        return scaled;
    }

    /// <summary>Whether a slot gets an elite: as likely as the share of the road already travelled.</summary>
    public bool CheckSpecial(float _cur, float _tar)
    {
        if (_cur >= _tar)
            return true;

        bool activated = Dice.Range(0f, 100f) <= _cur / _tar * 100f;
        Log.Info(activated ? "Special activated!" : "Special not activated.");
        return activated;
    }

    public void BuildEnemies()
    {
        if (_waitBuildEnemy)
            return;

        if (CurrentEnemiesList.Count > 0)
        {
            Log.Error("BuildEnemies 중복 생성되었습니다!!!");
            return;
        }

        _waitBuildEnemy = true;
        var normal = GroupsOf(EnemyType.Normal);
        var special = GroupsOf(EnemyType.Special);
        var bosses = GroupsOf(EnemyType.Boss);
        int slots = Math.Max(1, EnemyPosList.Count);
        int count = IsLastStage ? slots : WaveSize(slots, _curDistance, _tarDistance);

        // The tutorial's boss comes alone, and meets heroes whose special skills are ready.
        if (IsLastStage && IsTutorial)
        {
            Log.Info("[BuildEnemies] Tutorial + LastStage => Boss only (1)");
            if (bosses.Count > 0)
                CreateBossEnemy(bosses.Values.First(), 0);

            foreach (var hero in CurrentAlliesList.Values)
                hero.PlayerStats.UpdateStat(AttrType.Stamina, TutorialBossStamina);

            AfterBuildEnemies(true);
            return;
        }

        Say("BuildEnemies max:{0}, count:{1}", slots, count);
        for (int slot = 0; slot < count; slot++)
        {
            if (ShouldAddBoss(IsLastStage, slot, bosses))
                CreateBossEnemy(bosses.Values.First(), slot);
            else if (CheckSpecial(_curDistance, _tarDistance) && special.Count > 0)
                AddSpecialEnemy(special, slot);
            else if (normal.Count > 0)
                CreateNormalEnemy(normal, slot);
        }

        AfterBuildEnemies(IsLastStage);
    }

    public void AfterBuildEnemies(bool lastStage)
    {
        colliderCheck.Collider2D.Enabled = true;
        ArmCage();
        if (lastStage && CurrentEnemiesList.Count > 0)
        {
            SetGameSpeed(ConfigData.moveRunSpeed, false);
            AudioManager.Instance.PlayBGM(Sounds.BattleMusic);
        }
    }

    /// <summary>Sets off from the stage result towards a boss wave of the given tier.</summary>
    public void StartBossBattle(int bossId)
    {
        _bossId = bossId;
        IsLastStage = true;
        IsBossStage = _waitBuildEnemy = _pauseElapesTime = false;
        SetMove(true, true, 0f);
        _moveType = MOVE_TYPE.RUN;
        MoveAllyAnimation(MOVE_TYPE.RUN);
        SetGameSpeed(ConfigData.moveRunSpeed, true);
        RemoveAllEnemy(false);
        BuildEnemies();

        // Drops that only left the list would stand still on a road that moves on, out of reach of the party.
        RemoveProductObject();
        Hud.UpdatePlayerSkill(-1, false);
        StartRunDelay();
    }

    /// <summary>Sends the wave back to its pools; with <paramref name="checkall"/> also any corpse still on a slot.</summary>
    public void RemoveAllEnemy(bool checkall)
    {
        var strays = checkall ? EnemyPosList.SelectMany(slot => slot.GetAllBelow<EnemyBase>()) : [];
        foreach (var enemy in CurrentEnemiesList.Concat(_dyingEnemies).Concat(strays).ToArray())
            enemy.ReturnToPool();

        CurrentEnemiesList.Clear();
        _dyingEnemies.Clear();
    }

    /// <summary>The stage's enemies of one rank: for each, its rows (one for each ability).</summary>
    private static Dictionary<int, List<Table_Stage_Data>> GroupsOf(EnemyType type) =>
        TableManager.Stage.GetStageDatas(User.CurrentStageIndex, type);

    private static bool ShouldAddBoss(bool lastStage, int index, Dictionary<int, List<Table_Stage_Data>> stageDataBoss) =>
        lastStage && index == 0 && stageDataBoss.Count > 0;

    private void CreateBossEnemy(List<Table_Stage_Data> stageData, int index) => PlaceGroup(stageData, index);

    private void CreateNormalEnemy(Dictionary<int, List<Table_Stage_Data>> stageDataNormal, int index) =>
        PlaceGroup(stageDataNormal.Values.ToList().RandomItem(), index);

    /// <summary>Empties the map, so that a wave holds at most one elite.</summary>
    private void AddSpecialEnemy(Dictionary<int, List<Table_Stage_Data>> stageDataSpecial, int index)
    {
        PlaceGroup(stageDataSpecial.Values.ToList().RandomItem(), index);
        stageDataSpecial.Clear();
    }

    private void PlaceGroup(List<Table_Stage_Data> rows, int index)
    {
        if (rows is [{ Path: { } path }, ..] && index < EnemyPosList.Count)
            SpawnAndRegisterEnemy(path, EnemyPosList[index], rows);
    }

    private EnemyBase? SpawnAndRegisterEnemy(string key, Node slot, List<Table_Stage_Data> rows)
    {
        if (PrefabManager.Instance.GetPrefab<EnemyBase>(key, slot) is not { } enemy)
        {
            Log.Error("[SpawnAndRegisterEnemy] 프리팹 생성 실패: " + key);
            return null;
        }

        float health = GameUtil.BossBuff(E_Buff_Type.Health, _bossId) * StageSubData().HpLerpValue;
        float power = GameUtil.BossBuff(E_Buff_Type.Power, _bossId) * StageSubData().AttackLerpValue;
        Say("[SpawnAndRegisterEnemy][FinalMul] HP={0:F3}, PW={1:F3} (BossId={2})", health, power, _bossId);
        var scaled = rows.ConvertAll(row => Scaled(row, health, power));
        for (int i = 0; i < rows.Count; i++)
        {
            Say("[StageData {0}] HP {1}×{2:F3}={3} | Dmg {4}-{5}×{6:F3}={7}-{8}", i, rows[i].Health, health, scaled[i].Health,
                rows[i].MinD, rows[i].MaxD, power, scaled[i].MinD, scaled[i].MaxD);
        }

        CurrentEnemiesList.Add(enemy);
        enemy.SetCharacterData(scaled, _stageData?.StageIndex ?? 0);
        enemy.BuildCharacter(rows[0].Index, true);
        enemy.OnTouched -= OnEnemySelected;
        enemy.OnTouched += OnEnemySelected;
        enemy.Node.LocalPosition = Vector2.Zero;
        return enemy;
    }
}
