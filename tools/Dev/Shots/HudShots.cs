namespace LanternRoad.Dev.Shots;

/// <summary>The HUD of a run, in each of its states.</summary>
internal sealed class HudShots : IShotList
{
    private static MainUI Hud => UIManager.Instance.mainUI;

    public IEnumerable<Shot> Shots =>
    [
        new("hud-travel", Travel),
        new("hud-hero-turn", game => HeroTurn(game)),
        new("hud-hit", Hit),
        new("hud-details", Details),
        new("hud-turn-begins", TurnBegins),
        new("hud-five-skills", FiveSkills),
        new("hud-heal-preview", HealPreview),
        new("hud-versus", Versus),
        new("hud-hero-info", game => OnTheRoad(game, () => UIManager.Instance.popup_PlayerInfo.SetPlayerIndicator(0))),
        new("hud-level-up-choice", game => OnTheRoad(game, () => UIManager.Instance.popup_PlayerUpgrade.Open(null))),
        new("hud-stat-rows", StatRows),
        new("hud-boss-preview", game => BossPreview(game, details: false), ShotStart.LateGame),
        new("hud-boss-preview-details", game => BossPreview(game, details: true), ShotStart.LateGame),
    ];

    /// <summary>
    /// A full late party's turn against the tallest boss, its preview as long as a turn makes it: two foods in use, rain,
    /// a full stamina bar. With the details, the heroes' cards are open as well.
    /// </summary>
    private static void BossPreview(GameHarness game, bool details)
    {
        game.StartRun();
        game.RunToBoss();
        Hud.StopAutoPlay();
        game.RunUntil(() => CombatManager.Instance.CurrentCombatStateType == CombatStateType.AllyTurn, 60);
        MotionShots.Toughen();
        if (details)
            game.Tap(Hud.DetailsToggle);

        foreach (var food in TableManager.Item.Rows.Take(2))
            UserData.Instance.AddItemCoolTime(food.Index);
        WeatherManager.Instance.currentWeather = WeatherState.Rainy;
        var stats = UserData.Instance.GetPlayerStats(Hud.playerID)!;
        stats.CalcStats(AttrType.Stamina, stats.MaxSP);
        Hud.UpdatePlayerSkill(Hud.playerID, true);
        Hud.SkillButtons.First(button => button.CanUse && button.cardData?.CardActionType == CardActionType.Attack).ShowPreview();
        game.Run(0.6f);
    }

    private static void OnTheRoad(GameHarness game, Action open)
    {
        game.StartRun();
        open();
        game.Run(0.7f);
    }

    private static void Travel(GameHarness game)
    {
        game.SeatAllHeroes();
        game.StartRun();
        game.SkipToWave(1);
        game.Run(6);
    }

    private static void HeroTurn(GameHarness game, int stage = 0)
    {
        game.SeatAllHeroes();
        game.StartRun(stage, subStage: 3);
        game.SkipToWave(2);
        game.RunUntil(() => Hud.SkillButtons.Any(button => button.isUsingSkill), 60);
        game.Run(0.25f);
    }

    private static void TurnBegins(GameHarness game)
    {
        game.StartRun(0, subStage: 3);
        game.SkipToWave(3);
        Hud.StopAutoPlay();
        game.RunUntil(() => CombatManager.Instance.CurrentCombatStateType == CombatStateType.AllyTurn, 60);
        game.Run(1.5f);
    }

    /// <summary>
    /// The preview of the heal that a hurt hero is dealt. The bar is a healer's of the party, whoever's turn the fight has
    /// come to.
    /// </summary>
    private static void HealPreview(GameHarness game)
    {
        TurnBegins(game);
        int healer = CombatManager.Instance.CurrentAlliesList.Keys
            .Where(hero => TableManager.Card.GetCardList(hero).Exists(card => card.CardActionType == CardActionType.Heal))
            .Cast<int?>().FirstOrDefault() ?? throw new InvalidOperationException("No hero of the party has a heal among their cards.");

        var stats = UserData.Instance.GetPlayerStats(healer)!;
        stats.SetHealth(stats.MaxHP / 5);
        Hud.UpdatePlayerSkill(healer, true);
        Hud.SkillButtons.First(button => button.cardData?.CardActionType == CardActionType.Heal).ShowPreview();
        game.Run(0.6f);
    }

    /// <summary>A hurt hero is dealt a heal as well, and a full stamina bar frees the cut-in.</summary>
    private static void FiveSkills(GameHarness game)
    {
        TurnBegins(game);
        var stats = UserData.Instance.GetPlayerStats(Hud.playerID)!;
        stats.SetHealth(stats.MaxHP / 5);
        stats.CalcStats(AttrType.Stamina, stats.MaxSP);
        Hud.UpdatePlayerSkill(Hud.playerID, true);
        Hud.SkillButtons.First(button => button.CanUse).UseSkill(onComplete: null);
        game.Run(0.6f);
    }

    private static void Versus(GameHarness game)
    {
        var road = CombatManager.Instance;
        game.StartRun();
        game.RunToFight();
        UIManager.Instance.popup_VS.SetUI(road.GetMainAlly()!, road.CurrentAlliesList, road.CurrentEnemiesList[0], null);
        game.Run(0.5f);
    }

    private static void Hit(GameHarness game)
    {
        HeroTurn(game, stage: 3);
        var isHit = false;
        foreach (var enemy in CombatManager.Instance.CurrentEnemiesList)
            enemy.CharacterStats.OnHit += _ => isHit = true;
        game.RunUntil(() => isHit, 60);
        game.Run(0.3f);
    }

    /// <summary>The rows that tell a stat before and after its latest level, in each of their forms.</summary>
    private static void StatRows(GameHarness game)
    {
        var item = TableManager.Item.Rows.First(row => row.Buff1 != E_Buff_Type.None);
        var (upgrade, card) = (TableManager.Upgrade.Rows.First(), TableManager.Card.Rows.First());
        UserData.Instance.UpdateCardSkillLevel(card.ID);
        UIManager.Instance.popupTransform.AddChild(Kit.Page(Texts.UpgradeTitle,
        [
            Row(row => row.SetUI(item)),
            Row(row => row.SetUI(upgrade)),
            .. Enumerable.Range(0, 4).Select(stat => Row(row => row.SetUI(null, card, stat))),
        ]));
        game.Run(0.5f);

        static Node Row(Action<UpgradeStatsLayout> fill)
        {
            var node = Kit.Make(out UpgradeStatsLayout row);
            fill(row);
            return node;
        }
    }

    private static void Details(GameHarness game)
    {
        HeroTurn(game, stage: 2);
        // The party may strike the last waves down before they ever act, and the stage would end without an enemy turn.
        MotionShots.Toughen();
        game.RunUntil(() => CombatManager.Instance.CurrentCombatStateType == CombatStateType.EnemyTurn, 60);
        game.Tap(Hud.DetailsToggle);
        game.Run(0.5f);

        // The panels are the subject, not a blow that happens to be passing through the party.
        var road = CombatManager.Instance;
        game.RunUntil(() => !road.CurrentEnemiesList.Concat<CharacterBase>(road.CurrentAlliesList.Values).Any(figure => figure.IsPinnedInFront), 30);
    }
}
