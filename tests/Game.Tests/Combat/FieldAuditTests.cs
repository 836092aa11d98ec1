namespace LanternRoad.Game.Tests.Combat;

/// <summary>No figure hides another on the road, and no text of a fight leaves the screen.</summary>
public sealed class FieldAuditTests : RunFixture
{
    /// <summary>One box in front is counted a row and a column at a time; it must find the very samples of the full grid.</summary>
    [Theory]
    [InlineData(0.3f, 0.2f, 0.5f, 0.9f)]
    [InlineData(-1f, -1f, 1.25f, 1.5f)]
    [InlineData(0.5f, 0.5f, 2f, 2f)]
    [InlineData(0.0208f, 0f, 0.5f, 1f)]
    public void One_box_in_front_hides_as_much_as_the_sampled_grid_says(float x, float y, float width, float height)
    {
        var (box, cover) = (new Rect(0f, 0f, 1f, 1f), new Rect(x, y, width, height));
        // A sliver in the corner overlaps the box but holds no sample, and sends the count through the full grid.
        var sliver = new Rect(0f, 0f, 0.001f, 0.001f);

        Assert.Equal(FieldAudit.CoveredShare(box, [cover, sliver]), FieldAudit.CoveredShare(box, [cover]));
    }

    /// <summary>Watched frame by frame, blows and camera follows included; a flaw counts once it lasts half a second.</summary>
    [Fact]
    public void A_whole_stage_and_its_boss_show_every_figure_and_keep_every_text_on_screen()
    {
        var watch = new FieldWatch(15);
        Game.SeatAllHeroes();
        Game.StartRun();
        Watch(() => Ui.popup_InGame_Result.Node.ActiveSelf, 180);
        CallBoss();
        Watch(() => Ui.popup_InGame_Result.Node.ActiveSelf, 240);

        Assert.Empty(watch.Flaws);

        void Watch(Func<bool> until, float seconds)
        {
            for (var frame = 0; !until() && frame < seconds * 30; frame++)
            {
                Game.Step();
                watch.Look(Game.Runtime.Root);
            }
        }
    }

    /// <summary>A boss is bigger than any hero: standing on its target for the blow, it hid that hero and the next. A splash
    /// also hits the heroes nearest to the target, some of whom may stand clear of the boss.</summary>
    [Fact]
    public void A_boss_striking_a_hero_leaves_its_target_and_the_heroes_beside_it_in_sight()
    {
        Game.SeatAllHeroes();
        Game.StartRun();
        Game.RunToBoss();
        Toughen();
        var boss = Road.CurrentEnemiesList.Single(enemy => enemy.EnemyData.type == EnemyType.Boss);
        var (flaws, hits) = (new HashSet<string>(), 0);
        foreach (var hero in Road.CurrentAlliesList.Values)
        {
            hero.CharacterStats.OnTakeDamage += () =>
            {
                if (!boss.IsPinnedInFront)
                    return;
                hits++;
                // A splash may reach a hero who stands clear of the boss, where nothing covers it.
                if (hero == boss.TargetCharacter)
                    InFront(hero);
            };
        }

        Game.RunUntil(() =>
        {
            // Standing on its target and striking.
            if (State == CombatStateType.EnemyTurn && boss is { IsPinnedInFront: true, isAttk: false })
            {
                flaws.UnionWith(FieldAudit.Of(Game.Runtime.Root));
                foreach (var hero in Road.CurrentAlliesList.Values.Where(hero => hero.CanAct && Under(hero) > FieldAudit.MostHidden))
                    InFront(hero);
            }

            // Each blow is seen out to its last hit, a splash's included.
            return hits >= 2 && !boss.IsPinnedInFront;
        }, 120);

        Assert.Empty(flaws);

        float Under(CharacterBase hero) => FieldAudit.CoveredShare(hero.WorldBox, [boss.WorldBox]);

        void InFront(CharacterBase hero) => Assert.True(hero.sortingGroup.Order > boss.sortingGroup.Order,
            $"{hero.Node.Name}, {Under(hero):P0} under the boss, is drawn behind it");
    }

    /// <summary>
    /// A skill of many hits, cast at the farthest enemy: the camera follows the caster to the right as far as the hero behind
    /// it allows, and every hit shakes it further.
    /// </summary>
    [Fact]
    public void A_hero_striking_the_farthest_enemy_with_a_skill_of_many_hits_keeps_the_party_in_the_camera_s_view()
    {
        var (caster, _) = FaceTheSecondWaveOfTheThirdStage();
        var farthest = Road.CurrentEnemiesList.MaxBy(enemy => enemy.Node.Position.X)!;
        var ended = false;
        Play(TableManager.Card.Find(102)!, caster, farthest, () => ended = true);
        var (worst, flaws) = (new Dictionary<string, float>(), new HashSet<string>());
        Game.RunUntil(() =>
        {
            var view = Camera.Main!.VisibleArea;
            foreach (var hero in Road.CurrentAlliesList.Values)
                worst[hero.Node.Name] = Math.Max(worst.GetValueOrDefault(hero.Node.Name), 1 - FieldAudit.CoveredShare(hero.WorldBox, [view]));
            flaws.UnionWith(FieldAudit.Of(Game.Runtime.Root).Where(flaw => flaw.Contains("camera")));
            return ended;
        }, 10, "the end of the skill");

        Assert.All(worst, entry => Assert.True(entry.Value == 0, $"{entry.Key} stood {entry.Value:P0} outside the view"));
        Assert.Empty(flaws);
    }

    /// <summary>
    /// Ember's far hit point on either enemy of that wave lies on Wren, whom she stood a third in front of for the blow. She
    /// stands aside a little, between the far and the close hit points of her target.
    /// </summary>
    [Fact]
    public void A_caster_standing_for_a_far_blow_leaves_the_hero_beside_it_in_sight()
    {
        var (_, ember) = FaceTheSecondWaveOfTheThirdStage();
        var watch = new FieldWatch(15);
        foreach (var enemy in Road.CurrentEnemiesList.ToList())
        {
            var (ended, stood) = (false, (Vector2?)null);
            Play(TableManager.Card.Find(202)!, ember, enemy, () => ended = true);
            Game.RunUntil(() =>
            {
                watch.Look(Game.Runtime.Root);
                if (Road.StandsForItsBlow(ember))
                    stood = ember.Node.Position;
                return ended;
            }, 10, $"the end of the blow at {enemy.Node.Name}");

            var (far, close) = (enemy.HitPoint((int)AttackType.FarDistance).Position.X, enemy.HitPoint((int)AttackType.Close).Position.X);
            Assert.InRange(Assert.NotNull(stood).X, far - 0.01f, close + 0.01f);
        }

        Assert.Empty(watch.Flaws);
    }

    [Fact]
    public void The_audit_finds_a_hidden_hero_an_enemy_off_screen_and_a_text_off_screen()
    {
        Game.StartRun();
        Game.RunToFight();
        Toughen();
        Ui.mainUI.StopAutoPlay();
        foreach (var figure in Road.CurrentEnemiesList.Concat<CharacterBase>(Road.CurrentAlliesList.Values))
            figure.Unpin();
        Assert.Empty(FieldAudit.Of(Game.Runtime.Root));

        var (front, back) = (Road.CurrentAlliesList.Values.First(), Road.CurrentAlliesList.Values.Last());
        back.Node.Position = front.Node.Position + new Vector2(0, 0.05f);
        back.UpdateSortingOrderByY(0);
        var enemy = Road.CurrentEnemiesList[0];
        enemy.Node.Position += new Vector2(3, 0);
        var text = CombatText.Create("Death", new CombatTextLook(Color.White, 40), 1);
        Game.Runtime.Root.AddChild(text.Node);
        text.Node.Position = Camera.Main!.CanvasToWorld(new Vector2(Screen.Width / 2, 0));

        var flaws = FieldAudit.Of(Game.Runtime.Root);
        Assert.Contains(flaws, flaw => flaw.StartsWith($"figure {back.Node.Name} is") && flaw.Contains("hidden"));
        Assert.Contains(flaws, flaw => flaw.StartsWith($"figure {enemy.Node.Name} stands") && flaw.Contains("outside the fight's view"));
        Assert.Contains(flaws, flaw => flaw.StartsWith("floating text \"Death\" leaves the screen"));
    }

    [Fact]
    public void The_audit_finds_the_text_over_a_combatant_cut_by_the_edge_and_an_enemy_left_among_the_heroes()
    {
        var enemy = FaceAnEnemy();
        Road.SetActiveCanvas(null, true);
        var view = Camera.Main!.VisibleArea;

        // Above the view, where no sliding aside brings it back.
        var health = enemy.EnemyCanvas.Node.GetAllBelow<Label>().First(label => label.Text.Length > 0);
        enemy.Node.Position += new Vector2(0, view.Max.Y - health.Box.WorldBounds.Center.Y);
        Game.Step();
        Assert.Contains(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.StartsWith("combatant's text") && flaw.Contains("leaves the screen"));

        enemy.Node.Position = Leader.Node.Position;
        Game.Step();
        Assert.Contains(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.StartsWith($"figure {enemy.Node.Name} stands among the heroes"));
    }

    [Fact]
    public void The_audit_finds_an_enemy_and_its_health_under_a_skill_s_preview()
    {
        var enemy = FaceAnEnemy();
        Road.SetActiveCanvas(null, true);
        var hud = Ui.mainUI;
        hud.SkillButtons.First(button => button.CanUse).ShowPreview();
        Game.Run(0.6f);
        Assert.DoesNotContain(FieldAudit.Of(Game.Runtime.Root), flaw => flaw.Contains("preview"));

        // Its health on the panel's middle, its figure under the panel's foot.
        var camera = Camera.Main!;
        var panel = hud.SkillPreview.Node.Box.WorldBounds;
        enemy.Node.Position += camera.CanvasToWorld(panel.Center) - enemy.EnemyCanvas.Node.Box.WorldCenter;
        Game.Step();
        var flaws = FieldAudit.Of(Game.Runtime.Root);
        Assert.Contains(flaws, flaw => flaw.StartsWith($"the health of {enemy.Node.Name} lies under the skill's preview"));
        Assert.Contains(flaws, flaw => flaw.StartsWith($"figure {enemy.Node.Name} lies under the skill's preview"));
    }

    /// <summary>Wren and Ember alone, at their first turn against the wave, which cannot die.</summary>
    private (AllyBase Wren, AllyBase Ember) FaceTheSecondWaveOfTheThirdStage()
    {
        foreach (var hero in User.GetNonFilterPlayerCardEquips())
            User.RemovecardEquipList(hero);
        (int wren, int ember) = (11000, 11001);
        User.AddPlayerCardEquipList(wren);
        User.AddPlayerCardEquipList(ember);
        Game.StartRun(0, 2);
        Ui.mainUI.StopAutoPlay();
        Game.SkipToWave(1);
        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        Toughen();
        AllyBase Seated(int id) => Road.CurrentAlliesList.Values.Single(hero => hero.ID == id);
        return (Seated(wren), Seated(ember));
    }

    private void CallBoss()
    {
        foreach (var button in (Component[])[Ui.popup_RewardItem.ConfirmButton, Ui.popup_InGame_Result.startBtn])
        {
            Game.RunUntil(() => Game.CanTap(button));
            Game.Tap(button);
        }

        Game.MeetBoss();
    }
}
