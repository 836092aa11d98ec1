using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

/// <summary>What the HUD shows of the road, the party and the enemies.</summary>
public sealed class HudDisplayTests : RunFixture
{
    private static MainUI Hud => Ui.mainUI;

    [Fact]
    public void Each_run_shows_its_own_boss_and_counts_the_way_down()
    {
        foreach (var stage in (int[])[0, 2])
        {
            Game.StartRun(stage);
            Assert.Contains(GameUtil.GetDes(TableManager.Stage.GetStageData(stage, EnemyType.Boss)!.Name), TextsOf(Ui.mapUI));
            QuitToLobby();
        }

        Game.StartRun();
        Ui.mapUI.UpdateRemainDistanceUI(2, 5, 10, 5, true);
        Assert.Contains("2km 500m", TextsOf(Ui.mapUI));
        Ui.mapUI.UpdateRemainDistanceUI(4, 5, 0, 0, true);
        Assert.Contains("End of the road", TextsOf(Ui.mapUI));

        foreach (var (waves, pins, spacing) in new[] { (4, 5, 150f), (2, 3, 350f), (9, 10, 50f), (10, 11, 50f), (1, 2, 142f) })
        {
            Ui.mapUI.SetMapPin(waves);
            var shown = Ui.mapUI.Node.GetAllBelow<Image>().Where(pin => pin.Sprite?.Name == "Hud_Pin" && pin.Node.ActiveInTree).ToList();
            shown[0].Node.Box.LayOutNow();
            Assert.Equal(pins, shown.Count);
            Assert.Equal(spacing, shown[1].Node.Parent!.LocalPosition.X - shown[0].Node.Parent!.LocalPosition.X, 0.01f);
        }
    }

    [Fact]
    public void Pause_and_the_folded_top_bar_can_be_reached_between_fights_and_the_lobby_keeps_its_goods()
    {
        Game.StartRun();
        Game.RunToFight();
        Game.WinFight();
        Game.Run(0.6f);
        Assert.Empty(Hud.Node.GetAllBelow<GoodsLayout>());

        Game.Tap(Hud.FoldButton);
        Assert.Equal(3, Hud.Node.GetAllBelow<GoodsLayout>().Count);
        Game.RunToFight();
        Game.Tap(Hud.PauseButton);
        Assert.True(Ui.popup_InGame_Pause.Node.ActiveInTree);

        QuitToLobby();
        Assert.True(Hud.GetGoodsTransform(E_Goods_Type.Gem).ActiveInTree);
        Assert.False(Hud.PauseButton.Node.ActiveInTree);
    }

    [Fact]
    public void An_indicator_follows_only_its_latest_hero_and_greys_it_while_it_is_dead()
    {
        FaceAnEnemy();
        var indicator = Hud.Indicators[0];
        var former = indicator.playerStats!;
        indicator.SetPlayerIndicator(1, null);
        indicator.ShowProgressUI(true);
        var hero = indicator.playerStats!;

        hero.SetHealth(0);
        former.SetHealth(7);
        Game.Run(0.5f);
        Assert.Contains($"0/{hero.MaxHP}", TextsOf(indicator.DetailCard));
        Assert.Contains(indicator.Node.GetAllBelow<Image>(), image => image.Look == Look.Grey);

        hero.RefreshAllStats();
        Game.Run(0.5f);
        Assert.DoesNotContain(indicator.Node.GetAllBelow<Image>(), image => image.Look == Look.Grey);
    }

    /// <summary>
    /// The first boss is the tallest; with a full stamina bar its preview is as long as a hero turn makes it. It rises over
    /// the road's progress, or the books as well, as far as it must to leave every enemy and its health in sight, and never
    /// over the counters.
    /// </summary>
    [Fact]
    public void A_skill_s_preview_rises_as_far_as_the_enemies_and_their_health_need_and_never_over_the_counters()
    {
        FaceTheFirstBoss();
        var stats = User.GetPlayerStats(Hud.playerID)!;
        stats.CalcStats(AttrType.Stamina, stats.MaxSP);
        Hud.UpdatePlayerSkill(Hud.playerID, true);
        Hud.SkillButtons.First(button => button.CanUse && button.cardData?.CardActionType == CardActionType.Attack).ShowPreview();
        Game.Run(0.6f);

        var preview = Hud.SkillPreview;
        Assert.DoesNotContain(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.Contains("preview"));
        var counters = Hud.PauseButton.Node.Box.WorldBounds.Min.Y;
        Assert.True(Box().Max.Y < counters, "the preview covers the counters");

        // Lines are canvas heights, from the screen's top down. An empty box, as of a label never laid out, counts for nothing.
        var top = Screen.Bounds.Max.Y;
        preview.StandAbove([]);
        var (home, foot) = (top - Box().Max.Y, top - Box().Min.Y);
        (float Top, float Foot) StandAbove(float line)
        {
            preview.StandAbove([new Rect(-50, top - line - 80, 100, 80), default]);
            return (top - Box().Max.Y, top - Box().Min.Y);
        }

        Assert.Equal(home, StandAbove(foot + 100).Top, 0.01);
        // Over the road's progress, and only as far as it must: the books stay in sight.
        var (risen, risenFoot) = StandAbove(foot - 60);
        Assert.True(risen < home && risenFoot < foot - 60);
        Assert.True(Box().Max.Y < Hud.ItemsButton.Node.Box.WorldBounds.Min.Y, "the preview covers the books");
        StandAbove(home);
        Assert.InRange(counters - Box().Max.Y, 0, 20);

        // Risen over the books, it takes a tap on it for itself: the book hidden beneath stays shut.
        var books = 0;
        Hud.ItemsButton.AddListener(() => books++);
        Game.TapAt(Hud.ItemsButton.Node.Box.WorldCenter);
        Assert.Equal(0, books);
        Rect Box() => preview.Node.Box.WorldBounds;
    }

    /// <summary>
    /// With the heroes' details open, the preview rises above them too; where it finds no room at full length, it folds
    /// its rows onto one line each, and the audit finds the details under it.
    /// </summary>
    [Fact]
    public void A_skill_s_preview_stands_clear_of_the_heroes_details_and_folds_where_it_has_no_room()
    {
        FaceTheFirstBoss();
        Game.Tap(Hud.DetailsToggle);
        Hud.SkillButtons.First(button => button.CanUse && button.cardData?.CardActionType == CardActionType.Attack).ShowPreview();
        Game.Run(0.6f);

        var preview = Hud.SkillPreview;
        var details = Hud.OpenDetails.ToList();
        Assert.NotEmpty(details);
        Assert.True(Box().Min.Y > details.Max(card => card.Max.Y), "the preview stands over the heroes' details");
        Assert.True(Box().Max.Y < Hud.PauseButton.Node.Box.WorldBounds.Min.Y, "the preview covers the counters");
        Assert.DoesNotContain(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.Contains("preview"));

        // Closing the details lets it down again; opening them lifts it.
        var withDetails = Box();
        Game.Tap(Hud.DetailsToggle);
        Assert.True(Box().Max.Y <= withDetails.Max.Y);
        Game.Tap(Hud.DetailsToggle);
        Assert.Equal(withDetails, Box());

        // Room for the rows on one line only: every row shows its figure beside its name, and no description.
        var full = Box().Size.Y;
        var top = Screen.Bounds.Max.Y;
        preview.StandAbove([new Rect(-50, top - 88 - full + 40, 100, 10)]);
        preview.Node.Box.LayOutNow();
        Assert.True(preview.IsFolded);
        Assert.True(Box().Size.Y < full - 40);
        Assert.All(preview.Rows, row =>
        {
            var lines = row.Node.GetAllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
                .Select(label => label.Box.WorldCenter.Y).ToList();
            Assert.True(lines.Count >= 2 && lines.Max() - lines.Min() < 10, $"{row.Shown} stands on more than one line");
        });
        preview.StandAbove(details);
        Assert.False(preview.IsFolded);

        preview.Node.Box.Offset = preview.Node.Box.Offset with { Y = -(top - details[0].Center.Y) };
        preview.Node.Box.LayOutNow();
        Assert.Contains(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.StartsWith("the heroes' details") && flaw.EndsWith("under the skill's preview"));
        Rect Box() => preview.Node.Box.WorldBounds;
    }

    /// <summary>The whole party at its first turn against the first boss, who cannot fall.</summary>
    private void FaceTheFirstBoss()
    {
        Game.SeatAllHeroes();
        Game.StartRun();
        Game.RunToBoss();
        Hud.StopAutoPlay();
        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        Toughen();
    }

    [Fact]
    public void The_preview_of_a_skill_lists_its_matchup_and_weather_only_for_an_element_and_nothing_beyond_reach()
    {
        FaceAnEnemy();
        Ui.mainUI.RunPanel.AddChild(Kit.Make(out MultipleInfoLayout preview).At(Anchor.Center));
        WeatherManager.Instance.currentWeather = WeatherState.Cloudy;
        var heal = TableManager.Card.Rows.First(card => card.CardActionType == CardActionType.Heal);

        var plain = RowsOf(Attack(ElementType.Gray), ElementType.Red);
        Assert.Equal(plain + 2, RowsOf(Attack(ElementType.Blue), ElementType.Red));
        Assert.Equal(plain + 1, RowsOf(Attack(ElementType.Blue), ElementType.Gray));
        Assert.StartsWith(GameUtil.GetDes(Texts.StatPower) + " : ", preview.Headline);
        // The rows are reused: a row of one figure keeps no figure of the row that stood there before.
        var oneFigure = new[] { Texts.BonusElement, Texts.BonusGear }.Select(id => GameUtil.GetDes(id)).Append(GameUtil.GetDesc(WeatherState.Cloudy));
        RowsOf(Attack(ElementType.Blue), ElementType.Red);
        var single = preview.Rows.Where(row => oneFigure.Contains(row.Shown.Name)).ToList();
        Assert.Equal(3, single.Count);
        Assert.All(single, row => Assert.Equal("", row.Shown.SecondValue));
        Assert.Equal((1, ""), (RowsOf(heal, ElementType.Red), preview.Headline));
        // The health that the heal gives back, as the heal itself reckons it.
        var restored = Leader.PlayerStats.HealthRestoredBy(heal.MinDamage);
        Assert.Contains($"+{restored}(", string.Concat(TextsOf(preview.Rows.Single())));
        Leader.PlayerStats.SetHealth(1);
        Leader.PlayerStats.UseBuff(E_Buff_Type.Health, heal.MinDamage);
        Assert.Equal((true, 1 + restored), (restored > 0, Leader.PlayerStats.Health));

        // Even a skill that always strikes hard shows the same power at every look: a preview rolls no critical hit.
        var blue = Attack(ElementType.Blue);
        var chance = blue.CriticalPercentage;
        blue.CriticalPercentage = 100;
        try
        {
            var headlines = Enumerable.Range(0, 20).Select(_ => { RowsOf(blue, ElementType.Red); return preview.Headline; });
            Assert.Equal([$"{GameUtil.GetDes(Texts.StatPower)} : {Power(blue):N0}"], headlines.Distinct());
            Assert.Contains($"{blue.MaxDamage}", string.Concat(TextsOf(preview.Rows.First())));
        }
        finally
        {
            blue.CriticalPercentage = chance;
        }

        Assert.Equal((0, GameUtil.GetDes(Texts.SkillUnavailable)), (RowsOf(Attack(ElementType.Blue), ElementType.Red, false), preview.Headline));

        static Table_Card_Data Attack(ElementType element) =>
            TableManager.Card.Rows.First(card => card.CardActionType == CardActionType.Attack && card.ElementType == element);

        static float Power(Table_Card_Data card) =>
            StatsValueManager.Instance.GetStatsValue(StatsType.Pow, card.ElementType, card, null, null, false, critical: false);

        int RowsOf(Table_Card_Data card, ElementType target, bool useable = true)
        {
            preview.SetInfo(card, Leader.PlayerStats, target, useable);
            return preview.Rows.Count();
        }
    }

    [Fact]
    public void An_enemys_bar_trails_again_after_it_was_hidden_in_the_middle_of_a_trail()
    {
        var canvas = FaceAnEnemy().EnemyCanvas;
        var bar = canvas.progressBar;
        bar.SetMaxValue(200);
        bar.SetValue(200);

        bar.MinusValue(100);
        Assert.True(bar.Fills is (0.5f, > 0.5f));
        canvas.Node.SetActive(false);
        canvas.Node.SetActive(true);
        bar.MinusValue(500);
        Game.Run(1.5f);

        Assert.Equal((0, 0), bar.Fills);

        // A hit on a bar that was put away shows it again, and its trail still catches up.
        bar.SetMaxValue(200);
        bar.SetValue(200);
        bar.Node.SetActive(false);
        bar.MinusValue(50);
        Assert.True(bar.Node.ActiveSelf);
        Assert.Equal((0.75f, 1f), bar.Fills);
        Game.Run(0.5f);
        Assert.Equal((0.75f, 0.75f), bar.Fills);
    }

    [Fact]
    public void A_hit_shows_its_damage_and_the_text_then_removes_itself()
    {
        FaceAnEnemy().CharacterStats.Damage(25);
        var shown = Assert.Single(SceneDirector.FindAll<CombatText>(), text => text.Text == "25");

        Game.RunUntil(() => !SceneDirector.FindAll<CombatText>().Contains(shown), withinSeconds: 2);
    }

    [Fact]
    public void The_level_up_choice_leads_from_a_hero_to_its_skills_and_reports_once()
    {
        Game.StartRun();
        Game.Run(3);
        var popup = Ui.popup_PlayerUpgrade;
        var reports = new List<int>();
        popup.Open(reports.Add);
        Game.Run(0.3f);

        Game.Tap(popup.Node.GetBelow<UpgradeLayouts>()!);
        Assert.Equal(ConfigData.AddSkillCount, popup.Node.GetAllBelow<UpgradeLayouts>().Count);
        Game.Tap(popup.Node.GetBelow<UpgradeLayouts>()!);
        Ui.ClosePopupAll();

        Assert.NotNull(TableManager.Card.Find(Assert.Single(reports)));
    }

    [Fact]
    public void The_countdown_reads_whole_seconds_and_hides_at_zero_and_an_aura_shows_only_its_element()
    {
        Game.StartRun();
        var button = View.Create(new BuffButtonLayout { buff = E_BuffType.Auto });
        Hud.RunPanel.AddChild(button.Node);
        var ring = button.Node.GetAllBelow<Image>(includeHidden: true).Single(image => image.Sprite?.Name == "Hud_BuffRing");
        var line = button.Node.GetAllBelow<Label>(includeHidden: true).Single();
        foreach (var (current, most, text, fill) in new[] { (0.16f, 0.2f, "0 Sec", 0.8f), (2.5f, 10f, "3 Sec", 0.25f), (7.4f, 8f, "7 Sec", 0.925f) })
        {
            button.SetCountintText(current, most);
            Assert.Equal((text, true), (line.PlainText, line.Node.ActiveSelf));
            Assert.Equal(fill, ring.FillAmount, 0.0001f);
        }

        button.SetCountintText(0, 1);
        Assert.Equal((0f, false), (ring.FillAmount, line.Node.ActiveSelf));

        var auras = AuraUtil.Create();
        auras.SetAura(ElementType.Red, 10);
        var shown = auras.Node.Children.Select(node => node.ActiveSelf).ToList();
        Assert.Equal([false, false, false, true, false, false], shown);
        Assert.All(auras.Node.Children, node => Assert.Equal((8, 12), (node.Get<Aura>()!.back.Order, node.Get<Aura>()!.front.Order)));
    }

    private static IEnumerable<string> TextsOf(Component view) => TextsOf(view.Node);

    private static IEnumerable<string> TextsOf(Node node) => node.GetAllBelow<Label>().Select(label => label.PlainText);
}
