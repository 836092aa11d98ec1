/*
 * Plays real fights through the fixture's Game and reads the outcome from Road, User and the
 * figures themselves. Most tests bring an enemy or the boss's wave into play, change something
 * directly, such as health, position or animation, and then step the game until a condition holds
 * or a time limit runs out. Actions are started in two ways: Play takes a card and reports its end
 * through a callback, while an enemy's own actions run as a routine whose handle is polled. Many
 * expectations compare with a value noted before the action, so that reading has to stay ahead of
 * the blow.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>Turns, attacks and deaths within one fight.</summary>
public sealed class FightTests : RunFixture
{
    [Fact]
    public void Each_hero_acts_once_before_the_enemies_do_even_after_winning_the_last_fight()
    {
        FaceAnEnemy();
        // One turn is already spent when the fight is won, so a count carried over into the next
        // wave would show up in the checks below.
        Road.EndTurn();
        Game.WinFight();
        Game.RunUntil(() => Road.CurrentEnemiesList.Count > 0 && !Road._isMove);
        Game.Step();
        // The new wave has only just come to a stand, so at most one hero can have acted; anything
        // higher is left over from the won fight.
        Assert.InRange(Road.UseCard.Count, 0, 1);

        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        // Emptied so that the last check measures only what is gained before the next ally turn:
        // from 0 it must reach at least ConfigData.AddMana.
        Leader.PlayerStats.UpdateStat(AttrType.Mana, 0);
        var turns = 0;
        // No step runs inside this loop, so State has to leave AllyTurn within EndTurn itself, or
        // the loop would not end. The third call does it, which leaves turns at 3.
        for (; State == CombatStateType.AllyTurn; turns++)
            Road.EndTurn();
        Assert.Equal((3, 3), (turns, Road.UseCard.Count));

        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        Assert.True(Leader.PlayerStats.Mana >= ConfigData.AddMana);
    }

    [Fact]
    public void Every_skill_of_every_hero_lands_before_it_ends_and_ends_in_time()
    {
        var enemy = FaceAnEnemy();
        foreach (var row in TableManager.CardPlayer.Rows)
        {
            // The hero is built on the last ally place only for this test and destroyed after its
            // cards, before the next hero is put on the same place.
            var hero = PrefabManager.Instance.GetPrefab<AllyBase>(row.Path!, Road.AllyPosList[^1])!;
            hero.BuildCharacter(row.ID, true);
            foreach (var card in TableManager.Card.GetCardList(row.ID))
            {
                // atEnd stays null until the skill reports its end, then keeps the enemy's health
                // of that very moment. The wait below needs the null, and the two checks need the
                // frozen number.
                var (before, atEnd) = (enemy.CharacterStats.CurrentHealth, (int?)null);
                Play(card, hero, enemy, () => atEnd = enemy.CharacterStats.CurrentHealth);
                Game.RunUntil(() => atEnd != null, 5, $"the end of card {card.ID}");
                // A further second lets a late hit land; it would lower the current health below
                // the frozen atEnd.
                Game.Run(1);

                Assert.True(atEnd == enemy.CharacterStats.CurrentHealth, $"Card {card.ID} struck after its end.");
                // The comparison binds before the equality, so both sides are yes-or-no answers
                // that must agree. An attack taking 100 to 80 passes as true and true, another
                // card leaving 100 at 100 passes as false and false, and a non-attack that hurts
                // fails.
                Assert.True(atEnd < before == (card.CardActionType == CardActionType.Attack),
                    $"Card {card.ID} dealt {before - atEnd}.");
                // The figure hangs under its place, so a local position near zero means that it
                // has come back from the blow.
                Assert.True(hero.Node.LocalPosition.Length() < 0.001f);
            }

            hero.DestroyCharacter();
        }
    }

    [Fact]
    public void Every_ability_of_every_enemy_hurts_even_when_it_starts_during_another_animation()
    {
        FaceAnEnemy();
        foreach (var row in TableManager.Stage.Rows)
        {
            var enemy = PrefabManager.Instance.GetPrefab<EnemyBase>(row.Path!, Road.AllyPosList[^1])!;
            enemy.SetCharacterData([CombatManager.Scaled(row, 1, 0)], 0);
            enemy.BuildCharacter(row.Index, true);
            // The landing clip is set going first, so the ability has to start while another
            // animation is playing and still reach its hit.
            enemy.PlayAnimation("Land");
            // One hero with GetHP below 1 satisfies the check at the end, so damage left by an
            // earlier row would let a harmless ability pass. The stats are therefore refreshed
            // before each strike.
            Road.RefreshPlayerStats();

            var strike = enemy.StartRoutine(enemy.ActionRoutine());
            Game.RunUntil(() => strike.IsDone, 5, $"the end of ability {row.Index}");

            Assert.True(Road.CurrentAlliesList.Values.Any(hero => hero.PlayerStats.GetHP < 1),
                $"Ability {row.Index} hurt nobody.");
            enemy.ReturnToPool();
        }
    }

    [Fact]
    public void An_enemy_killed_while_it_flinches_gives_its_experience_and_drop_before_the_fight_is_won()
    {
        var enemy = FaceAnEnemy();
        enemy.CharacterStats.Damage(1);
        Game.Step(2);

        enemy.CharacterStats.Damage(int.MaxValue);
        // The flinch is forced over whatever the killing blow has started, so the death has to get
        // through although its animation was interrupted.
        enemy.PlayAnimation("Hit", null, interruptCurrent: true);
        Road.EndTurn();
        Assert.Equal(CombatStateType.AllyTurn, State);

        Game.RunUntil(() => State == CombatStateType.EndCombat, 2);
        // Read as soon as State turns to EndCombat, so the kill, the drop and the stage's progress
        // must all be booked by then and not some frames later.
        Assert.Equal((1, 1, 1), (User.GetClearMonstger, Road.CacheProduct.Count, User.stageDiscance));
        Assert.False(enemy.Node.ActiveSelf);
    }

    [Fact]
    public void The_enemy_turn_goes_on_when_the_acting_enemy_dies_on_its_way()
    {
        Game.StartRun();
        Game.RunToBoss();
        Toughen();
        // Waiting for isAttk catches the enemy in the middle of its own action. If the turn kept
        // waiting for the dead one's routine, the heroes' turn would not come round within the
        // limit below.
        Game.RunUntil(() => Road.CurrentEnemiesList[1].isAttk, 60);
        var victim = Road.CurrentEnemiesList[1];

        victim.CharacterStats.Damage(int.MaxValue);

        Game.RunUntil(() => State == CombatStateType.AllyTurn, 10);
        Assert.False(victim.Node.ActiveSelf);
    }

    [Fact]
    public void A_hopeless_match_of_element_and_weather_deals_nothing_and_never_heals()
    {
        var enemy = FaceAnEnemy();
        enemy.elementType = ElementType.Blue;
        WeatherManager.Instance.ChangeWeather(WeatherState.Rainy);
        var card = new Table_Card_Data
        {
            Index = 1,
            PlayerID = 1,
            ElementType = ElementType.Red,
            MinDamage = 1000,
            MaxDamage = 1000,
            Animation = "Attack1",
        };
        // Guards the premise: the match must be worse than minus one. Added as a share to the
        // card's 1000, a value of -1.2 would give -200, a blow that heals, and that is the case
        // under test.
        Assert.True(StatsValueManager.Instance.GetStatsValue(StatsType.Pow, ElementType.Blue, card, null, null, false) < -1);

        var hasEnded = false;
        Play(card, Leader, enemy, () => hasEnded = true);
        Game.RunUntil(() => hasEnded, 5);

        Assert.Equal(enemy.CharacterStats.MaxHealth, enemy.CharacterStats.CurrentHealth);
    }

    [Fact]
    public void A_tap_aims_at_a_living_enemy_and_ignores_a_dying_one()
    {
        Game.StartRun();
        Ui.mainUI.StopAutoPlay();
        Game.RunToBoss();
        Game.RunUntil(() => State == CombatStateType.AllyTurn);
        Game.Run(1.5f);
        var (living, dying) = (Road.CurrentEnemiesList[1], Road.CurrentEnemiesList[3]);

        Game.TapAt(living.Chest.CanvasPosition());
        Assert.Same(living, Road.TargetCharacter);
        Assert.Same(living, Road.CurrentMainAlly(0)!.TargetCharacter);

        // An enemy carries its speech on a canvas from the pool, and a target shows no empty match-up on it.
        Game.Step();
        Assert.NotNull(living.ChatBubble);
        Assert.False(living.allyIndicator!.ElementSlider.Node.ActiveInTree);

        // No step is asked for between the killing blow and the tap, so the choice of target has
        // to go by the enemy's state and not wait for the figure to vanish.
        dying.CharacterStats.Damage(int.MaxValue);
        Game.TapAt(dying.Node.CanvasPosition());
        Assert.Same(living, Road.TargetCharacter);

        // While the card manager is hidden, a tap is nobody's.
        var other = Road.CurrentEnemiesList[0];
        CollectionManager.Instance!.ActiveUI(false);
        Game.TapAt(other.Chest.CanvasPosition());
        Assert.Same(living, Road.CurrentMainAlly(0)!.TargetCharacter);
    }

    [Fact]
    public void A_striking_enemy_and_its_target_are_drawn_before_the_field_the_smaller_in_front_and_afterwards_by_their_height_again()
    {
        var enemy = FaceAnEnemy();
        var restingOrder = enemy.sortingGroup.Order;
        var isInFront = false;
        foreach (var hero in Road.CurrentAlliesList.Values)
        {
            // The smaller figure comes first and is expected at 1001, the other at 1000. At equal
            // Bulk the enemy takes the first place, so the game must settle a tie the same way.
            CharacterBase[] pair = hero.Bulk < enemy.Bulk ? [hero, enemy] : [enemy, hero];
            // The orders are read at the moment of the hit, as they go back afterwards. Hits on
            // heroes other than the target count for nothing, and one hit with the right orders is
            // enough.
            hero.CharacterStats.OnHit += _ => isInFront |= hero == enemy.TargetCharacter
                && pair[0].sortingGroup.Order == 1001 && pair[1].sortingGroup.Order == 1000
                && Road.CurrentAlliesList.Values.All(other => other == hero || other.sortingGroup.Order < 1000);
        }

        var strike = enemy.StartRoutine(enemy.ActionRoutine());
        Game.RunUntil(() => !strike.IsRunning, 5);

        Assert.True(isInFront);
        Assert.Equal(restingOrder, enemy.sortingGroup.Order);
    }

    [Fact]
    public void A_fallen_enemy_leaves_the_field_although_the_camera_moves_while_it_blinks()
    {
        Game.StartRun();
        Ui.mainUI.StopAutoPlay();
        Game.RunToBoss();
        var fallen = Road.CurrentEnemiesList[1];
        fallen.CharacterStats.Damage(int.MaxValue);
        Game.RunUntil(() => Road.CacheProduct.Count > 0);
        Assert.Equal((true, false), (fallen.EnemyCanvas.Node.ActiveSelf, fallen.EnemyCanvas.progressBar.Node.ActiveSelf));

        // The blink is not the figure's own, and whatever stops all that runs on the shared host ends it early.
        fallen.StopAllRoutines();
        Road.MoveCamera(CameraPosition.BATTLE);
        Game.Run(0.3f);
        // Neither stopping the figure's own routines nor moving the camera has ended the blink, so
        // it is the stop of the shared host that must take the figure off the field.
        Assert.True(fallen.Node.ActiveSelf);
        CoroutineRunner.Instance.StopAllRoutines();

        Assert.False(fallen.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(EnemyActionType.Attack, -5, 0, 0)]
    [InlineData(EnemyActionType.Heal, 5, 0, 0)]
    [InlineData(EnemyActionType.Poison, 0, 5, 0)]
    [InlineData(EnemyActionType.Block, 0, 0, 5)]
    public void An_enemy_s_hop_uses_its_ability_on_its_own_wave(EnemyActionType type, int health, int poison, int block)
    {
        var enemy = FaceAnEnemy();
        var (stats, home) = (enemy.CharacterStats, enemy.Node.Position);
        stats.CurrentHealth = 100;

        // With MinD equal to MaxD the amount is 5 however it is rolled. From 100 health, Attack
        // leaves 95 and Heal 105, while Poison and Block leave 100 and put 5 on their status.
        enemy.StartRoutine(enemy.BuffRoutine(new(new Table_Stage_Data { actiontype = type, MinD = 5, MaxD = 5 }, 0)));
        Game.Run(1);

        Assert.Equal((100 + health, poison, block),
            (stats.CurrentHealth, stats.StatusValue(StatusType.Poison), stats.StatusValue(StatusType.Block)));
        Assert.Equal(home.X, enemy.Node.Position.X, 0.001f);
    }

    [Fact]
    public void Numbers_from_one_enemy_stack_instead_of_hiding_each_other()
    {
        var enemy = FaceAnEnemy();
        enemy.CharacterStats.Damage(1);
        enemy.CharacterStats.Damage(2);
        Game.Run(0.4f);

        // The texts serve as keys, so the two blows must differ in amount; two equal numbers would
        // make ToDictionary throw. The earlier number has to stand above the later one.
        var heights = CombatTextManager.Instance!.Node.GetAllBelow<CombatText>().ToDictionary(t => t.Text, t => t.Node.Position.Y);
        Assert.True(heights["1"] - heights["2"] > 0.15f);
    }

    [Fact]
    public void Hits_in_quick_succession_leave_an_enemy_where_it_stood()
    {
        var enemy = FaceAnEnemy();
        var home = enemy.Node.Position;

        for (var hit = 0; hit < 3; hit++)
        {
            enemy.CharacterStats.Damage(1);
            // Three steps are too few for a flinch to settle, so each hit meets a figure still
            // moved or tinted by the one before. A hit that took that state for the resting one
            // would leave it behind for good.
            Game.Step(3);
        }

        Game.Run(1);
        Assert.Equal((home, Color.White, 1f), (enemy.Node.Position, enemy.Sprite.Color, Clock.Scale));
    }

    [Fact]
    public void A_wave_that_falls_while_the_book_is_open_is_won()
    {
        FaceAnEnemy();
        Ui.popup_MainBooks.ShowPopup((int)Popup_MainBooks.BookType.Hero);
        // Walks a copy, because a death may take the enemy out of the live list during the loop.
        foreach (var enemy in Road.CurrentEnemiesList.ToArray())
            enemy.CharacterStats.Damage(int.MaxValue);
        Game.Run(1);

        Ui.popup_MainBooks.ClosePopup();

        // This wait is the check itself: the win may be booked only after the book closes, but it
        // has to come.
        Game.RunUntil(() => User.stageDiscance == 1, 5);
    }

    /// <summary>
    /// A far hit point can lie on a hero of the striker's own front row, and a close one on a back-row target's neighbour.
    /// </summary>
    [Fact]
    public void A_striker_hides_none_of_the_others_where_it_stands_for_its_blow()
    {
        Game.SeatAllHeroes();
        var enemy = FaceAnEnemy();
        var worst = new Dictionary<string, float>();
        foreach (var hero in Road.CurrentAlliesList.Values.ToList())
        {
            foreach (var card in TableManager.Card.GetCardList(hero.ID).Where(card => card.CardActionType == CardActionType.Attack))
            {
                var ended = false;
                Play(card, hero, enemy, () => ended = true);
                Watch(hero, $"{hero.Node.Name} with card {card.ID}", () => ended);
            }
        }

        // The enemy picks its own target, so blows at the same hero share one entry in worst,
        // which keeps the highest share.
        for (var blow = 0; blow < 8; blow++)
        {
            var strike = enemy.StartRoutine(enemy.ActionRoutine());
            Watch(enemy, $"the enemy at {enemy.TargetCharacter?.Node.Name}", () => !strike.IsRunning);
        }

        Assert.All(worst, entry => Assert.True(entry.Value <= FieldAudit.MostHidden, $"{entry.Key} hid {entry.Value:P0} of another"));

        void Watch(CharacterBase striker, string what, Func<bool> over) => Game.RunUntil(() =>
        {
            // Sampled only while the striker stands in place for the blow, not on its way. The
            // target is left out, since being covered by its striker is allowed.
            if (striker is { IsPinnedInFront: true, isAttk: false } && striker.TargetCharacter is { } target)
            {
                // Asks how much of the other figure lies under the striker, not the reverse. Max
                // throws on an empty sequence, so at least one more figure able to act must be on
                // the field.
                float hidden = Road.CurrentAlliesList.Values.Concat<CharacterBase>(Road.CurrentEnemiesList)
                    .Where(other => other != striker && other != target && other.CanAct)
                    .Max(other => FieldAudit.CoveredShare(other.WorldBox, [striker.WorldBox]));
                worst[what] = Math.Max(worst.GetValueOrDefault(what), hidden);
            }

            return over();
        }, 10, what);
    }

    /// <summary>The blows of a combo would carry a figure by the edge of the view out of sight and back at every hit.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_push_carries_a_figure_to_the_edge_of_the_fight_s_view_and_no_further(bool enemy)
    {
        var victim = enemy ? FaceAnEnemy() : (CharacterBase)Road.CurrentAlliesList.Values.First();
        if (!enemy)
            FaceAnEnemy();
        float station = Road.FightStationAnchor!.Position.X, half = Camera.Main!.HalfWidth;
        // An enemy is pushed to the right and a hero to the left, so the edge and the sign change
        // sides together. With the station at 0 and a half width of 5, the edges are 5 and -5.
        float edge = enemy ? station + half : station - half, backwards = enemy ? 1 : -1;
        float Front() => enemy ? victim.WorldBox.Max.X : victim.WorldBox.Min.X;

        // A tenth short of the edge, where a full push would take it a quarter past.
        victim.Node.Position += new Vector2(edge - backwards * 0.1f - Front(), 0);
        var home = victim.Node.Position;
        victim.ApplyKnockback(new Vector2(backwards, 0), 0.25f);
        var farthest = 0f;
        for (var frame = 0; frame < 15; frame++)
        {
            Game.Step();
            // The sign makes any distance past the edge positive on both sides: a hero whose front
            // is at -5.2 with the edge at -5 gives 0.2.
            farthest = Math.Max(farthest, backwards * (Front() - edge));
        }

        Assert.InRange(farthest, -0.01f, 0.001f);
        Assert.Equal(home, victim.Node.Position);
    }

    [Fact]
    public void A_knockback_brings_the_figure_back_where_it_stood_even_when_a_second_lands_during_the_first()
    {
        var enemy = FaceAnEnemy();
        var home = enemy.Node.LocalPosition;

        enemy.ApplyKnockback(Vector2.UnitX, 0.25f);
        Game.Run(0.05f);
        // Proves that the first push is still under way; otherwise the second would not overlap
        // it, and the return to home would say nothing about taking a displaced spot for the
        // resting one.
        Assert.NotEqual(home, enemy.Node.LocalPosition);
        enemy.ApplyKnockback(Vector2.UnitX, 0.25f);
        Game.Run(0.5f);

        Assert.Equal(home, enemy.Node.LocalPosition);
    }

    [Fact]
    public void An_effect_calls_back_unless_it_is_asked_of_the_carriage_or_has_no_template()
    {
        var enemy = FaceAnEnemy();
        var carriage = Road.CarrageHorse!;
        var cases = new (CharacterBase Who, VFX_Type Kind, bool Multiple, int Calls)[]
        {
            (Leader, VFX_Type.vfx_hit1, true, 1),
            (enemy, VFX_Type.vfx_hit1, false, 1),
            (enemy, VFX_Type.vfx_hit1, false, 1),
            (carriage, VFX_Type.vfx_hit1, true, 0),
            (Leader, VFX_Type.vfx_holy_04, true, 0),
        };

        var calls = cases.Select(test =>
        {
            var count = 0;
            test.Who.SpawnVFX(test.Kind, test.Who.vfxTrans[0], () => count++, 1f, test.Multiple);
            // The count is returned without a step in between, so the callback has to run inside
            // SpawnVFX. That holds for the enemy's repeated effect too, although multiple is off.
            return count;
        }).ToList();

        Assert.Equal(cases.Select(test => test.Calls), calls);
        Assert.DoesNotContain(SceneDirector.FindAll<EffectItem>(), effect => effect.Node.IsAtOrBelow(carriage.Node));
    }
}
