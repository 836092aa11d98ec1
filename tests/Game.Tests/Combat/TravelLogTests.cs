/*
 * Pins the text, level and order of diagnostic lines by collecting what Log.Written delivers while
 * the game plays. TravelLogTests listens from its constructor, notes the current number of lines
 * before an action and reads the later ones through Since; AssertInOrder checks a longer sequence.
 * CampLogTests boots its own game in each test, because its accounts differ from the fixture's.
 * Changing a message in the game, even its spacing or its Korean words, therefore means changing
 * it here.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Combat;

/// <summary>The diagnostic lines that travel, the dim and the waves write, word for word and at their levels.</summary>
public sealed class TravelLogTests : RunFixture
{
    private readonly List<LogEntry> _lines = [];

    /// <summary>
    /// The base class has already booted the game when this body runs, so the lines of the boot are
    /// not collected.
    /// </summary>
    public TravelLogTests() => Log.Written += _lines.Add;

    /// <summary>
    /// Skip is lazy over the live list, so a query shows the lines written up to the moment it is
    /// read.
    /// </summary>
    private IEnumerable<LogEntry> Since(int start) => _lines.Skip(start);

    [Fact]
    public void Setting_off_and_meeting_the_first_wave_write_the_lines_of_travel_and_of_the_wave_in_their_order()
    {
        Game.StartRun();
        Game.RunToFight();

        var enemy = Road.CurrentEnemiesList[0];
        var row = TableManager.Stage.Find(enemy.EnemyData.Index)!;
        var sub = Road.StageSubData();
        // The factors and the scaled row are worked out here as the game does it, so the expected
        // text follows the tables when they change.
        float hp = GameUtil.BossBuff(E_Buff_Type.Health, 0) * sub.HpLerpValue;
        float pw = GameUtil.BossBuff(E_Buff_Type.Power, 0) * sub.AttackLerpValue;
        var scaled = CombatManager.Scaled(row, hp, pw);
        // The invariant culture keeps the decimal point on any machine: 1.5 becomes "1.500", never
        // "1,500".
        string F3(float value) => value.ToString("F3", CultureInfo.InvariantCulture);
        string Speed(float value) => value.ToString(CultureInfo.InvariantCulture);

        AssertInOrder(
            "SetAnimationSpeed speed:1 animationspeed:True",
            "SetMove: True True",
            "coSetMove ismove:True statschange:True",
            "[ActiveDimUI] active=False, target=NULL, self=NULL, time=0.34",
            "[ActiveDimUI] FADE-OUT 완료",
            $"BuildEnemies max:{Road.EnemyPosList.Count}, count:1",
            $"[SpawnAndRegisterEnemy][FinalMul] HP={F3(hp)}, PW={F3(pw)} (BossId=0)",
            $"[StageData 0] HP {row.Health}×{F3(hp)}={scaled.Health} | Dmg {row.MinD}-{row.MaxD}×{F3(pw)}={scaled.MinD}-{scaled.MaxD}",
            "SetMove: False True",
            "coSetMove ismove:False statschange:True",
            $"SetAnimationSpeed speed:{Speed(ConfigData.defaultAnimationSpeed)} animationspeed:True");
        Assert.Equal(scaled.Health, enemy.EnemyData.Health);
    }

    [Fact]
    public void A_wave_grown_by_the_road_draws_its_elites_aloud_and_a_special_at_the_road_s_end_is_not_drawn()
    {
        int start = _lines.Count;
        // At the last place of the road the answer is certain, so no draw is made and no line
        // written; one place earlier there is a draw.
        Assert.True(Road.CheckSpecial(2, 2));
        Assert.Empty(Since(start));

        Road.CheckSpecial(1, 2);
        var drawn = Assert.Single(Since(start));
        // The draw is random, so either outcome passes, but exactly one line must tell of it.
        Assert.Contains(drawn.Message, (string[])["Special activated!", "Special not activated."]);
        Assert.Equal(LogLevel.Info, drawn.Level);
    }

    [Fact]
    public void The_run_switch_names_the_stride_that_it_takes()
    {
        Game.StartRun();
        // Two rounds flip the switch there and back, so both RUN and WALK are named whatever the
        // run started with.
        for (var change = 0; change < 2; change++)
        {
            var run = !Road.isRun;
            var said = $"MoveAllyAnimation {(run ? "RUN" : "WALK")}";
            var start = _lines.Count;

            // Ordinary travel after a won wave: the switch waits.
            Road.RequestChangeCombatState(CombatStateType.EndCombat, 0f);
            // Flipping the switch is not enough by itself: a full second passes without a line,
            // and only the change to MoveOn brings it out.
            Road.isRun = run;
            Game.Run(1);
            Assert.DoesNotContain(Since(start), line => line.Message.StartsWith("MoveAllyAnimation"));

            // As after a visit to the cage.
            Road.RequestChangeCombatState(CombatStateType.MoveOn, 0f);
            Game.RunUntil(() => Since(start).Any(line => line is { Level: LogLevel.Info } && line.Message == said));
        }
    }

    [Fact]
    public void A_dim_replaced_before_its_end_warns_and_still_finishes_once_and_a_dim_left_to_end_says_so()
    {
        // A hero's turn that nobody plays: no attack dims the scene meanwhile.
        var enemy = FaceAnEnemy();
        var hero = Leader;
        int start = _lines.Count;
        var (first, second) = (0, 0);

        Road.ActiveDimUI(true, hero, enemy, () => first++, 0.34f);
        Game.Step();
        Road.ActiveDimUI(false, null, null, () => second++, 0.34f);
        // The replaced dim has called back at once, although its 0.34 seconds were not over; the
        // new one is still waiting. After another half second the second has called back too, and
        // the first not again.
        Assert.Equal((1, 0), (first, second));
        Game.Run(0.5f);
        Assert.Equal((1, 1), (first, second));

        // The new dim announces itself before the warning about the old one, because the old tween
        // is killed only after that line. The replaced dim writes no FADE-IN line.
        Assert.Equal(
        [
            (LogLevel.Info, $"[ActiveDimUI] active=True, target={hero.Node.Name}, self={enemy.Node.Name}, time=0.34"),
            (LogLevel.Info, "[ActiveDimUI] active=False, target=NULL, self=NULL, time=0.34"),
            (LogLevel.Warning, CombatManager.DimKilledWarning),
            (LogLevel.Info, "[ActiveDimUI] FADE-OUT 완료"),
        ], Since(start).Where(line => line.Message.StartsWith("[ActiveDimUI]")).Select(line => (line.Level, line.Message)));
        // The list above compares against the constant itself, so its wording is pinned separately
        // here.
        Assert.Equal("[ActiveDimUI] Tween Killed -> InvokeOnce()", CombatManager.DimKilledWarning);

        // An ordinary warning of play is no complaint of the game's.
        Assert.DoesNotContain(Game.Complaints, line => line.Message.StartsWith("[ActiveDimUI]"));

        // With nothing to replace it, the dim runs out in the half second and reports its end,
        // without a warning.
        start = _lines.Count;
        Road.ActiveDimUI(true, null, null, null, 0.34f);
        Game.Run(0.5f);
        Assert.Equal(["[ActiveDimUI] active=True, target=NULL, self=NULL, time=0.34", "[ActiveDimUI] FADE-IN 완료"],
            Since(start).Select(line => line.Message).Where(message => message.StartsWith("[ActiveDimUI]")));
    }

    [Fact]
    public void Without_its_overlay_the_dim_warns_and_calls_back_at_once()
    {
        var overlay = Road.dimBG;
        Road.dimBG = null!;
        int start = _lines.Count;
        var called = 0;
        // The overlay is put back even if the call throws, since the game still uses it when it is
        // disposed of.
        try
        {
            Road.ActiveDimUI(true, null, null, () => called++, 0.34f);
        }
        finally
        {
            Road.dimBG = overlay;
        }

        // No step has been played since the call, so the callback ran inside it.
        Assert.Equal(1, called);
        Assert.Equal((LogLevel.Warning, "[ActiveDimUI] dimBG is NULL -> Invoke cb immediately"),
            Since(start).Select(line => (line.Level, line.Message)).Last());
    }

    /// <summary>
    /// Looks for the lines in the given order and lets others stand between them. The search goes
    /// on behind the last match: after a hit at index 4 it resumes at 5, so a text listed twice
    /// must have been written twice.
    /// </summary>
    private void AssertInOrder(params string[] expected)
    {
        var messages = _lines.Select(line => line.Message).ToList();
        var at = 0;
        foreach (var line in expected)
        {
            var found = messages.IndexOf(line, at);
            Assert.True(found >= 0, $"\"{line}\" is not written after line {at} of:\n{string.Join("\n", messages)}");
            // The messages were copied in the order of the entries, so the index found also fits
            // the list that holds the levels.
            Assert.Equal(LogLevel.Info, _lines[found].Level);
            at = found + 1;
        }
    }
}

/// <summary>The lines of the camp's map and camera, and of the tutorial's boss, which a run of a finished tutorial never meets.</summary>
public sealed class CampLogTests
{
    private static CombatManager Road => CombatManager.Instance;

    [Fact]
    public void Choosing_a_chapter_in_the_camp_names_the_map_and_the_camera_s_places()
    {
        // The rewards entered for the first five entries give the account progress, so that there
        // is an earlier chapter to go back to.
        using var game = GameHarness.BootToLobby(account =>
        {
            for (var flat = 0; flat < 5; flat++)
                account.RewardCount[flat] = 1;
        });
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;

        // Read before the tap, because the tap changes the index that the expected line is built
        // from.
        var chapter = UserData.Instance.CurrentStageIndex;
        game.Tap(UIManager.Instance.popup_Lobby._leftButton);
        game.Run(3);
        Assert.Equal(chapter - 1, UserData.Instance.CurrentStageIndex);
        Assert.Contains(lines, line => line is { Level: LogLevel.Info } && line.Message == $"ChangeMap:{chapter - 1}");

        Road.MoveCamera(CameraPosition.TRAIN);
        // A value without a name in the enum is written as its number and must not throw.
        Road.MoveCamera((CameraPosition)99);
        Assert.Equal(["MoveCamera : TRAIN", "MoveCamera : 99"], lines.TakeLast(2).Select(line => line.Message));
    }

    [Fact]
    public void The_tutorial_s_boss_is_built_alone_and_says_so()
    {
        // The tutorial step is set in the account before the boot, so it already holds when the
        // run starts.
        using var game = GameHarness.BootToLobby(account => account.Tutorial = (int)TutorialStep.Step_2_Combat);
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;
        game.StartRun();
        Road.StartBossBattle(0);

        Assert.Contains(lines, line => line is { Level: LogLevel.Info, Message: "[BuildEnemies] Tutorial + LastStage => Boss only (1)" });
        // The usual line of a wave must be missing, which shows that the tutorial's branch
        // replaces the ordinary one.
        Assert.DoesNotContain(lines, line => line.Message.StartsWith("BuildEnemies max:"));
        // The factors depend on the tables, so only their form is checked: digits, a point and
        // three decimals.
        Assert.Matches(new Regex(@"^\[SpawnAndRegisterEnemy\]\[FinalMul\] HP=\d+\.\d{3}, PW=\d+\.\d{3} \(BossId=0\)$"),
            lines.Last(line => line.Message.StartsWith("[SpawnAndRegisterEnemy]")).Message);
    }
}
