/*
 * Exercises HUD views, card frames and combat effects by building or fetching them in code,
 * advancing simulated time with Game.Run or Game.Step, and then reading their public state. Tests
 * that need an enemy begin with FaceAnEnemy, those that need run stats or in-game popups begin
 * with Game.StartRun, and the card tests need neither. Time only passes in those calls, so an
 * assertion placed before one sees the immediate effect and one placed after it sees the animated
 * effect. The managers and the UI are reached through shared instances, so what a test spawns is
 * parented to the runtime root, the run panel or a spot node.
 */
using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

/// <summary>Widgets and effects that are ready for use, but that no screen shows.</summary>
public sealed class SpareWidgetTests : RunFixture
{
    [Fact]
    public void Both_arrows_arch_from_the_hero_to_the_enemy()
    {
        // The target comes first in this pair: the enemy's node is "to" and the hero's is "from".
        var (to, from) = (FaceAnEnemy().Node, Leader.Node);
        Game.Run(2);
        var arrows = ArrowManager.Instance;
        // This arrow is a component that gets both end nodes up front and is never told to draw,
        // while the manager's arrow moves only after DrawParabolicArrow.
        var barbed = Game.Runtime.Root.AddChild("Arrow").Add(new TargetingArrow { startPoint = from, targetPoint = to });
        var line = arrows.lineRenderer!;
        Assert.Equal(arrows.materialList[0].Tint, line.Color);
        arrows.ActiveArrow(true, ElementType.Blue);
        // Blue selects index 5, the last of the six materials, so a shorter or reordered list
        // breaks this mapping.
        Assert.Equal((arrows.materialList[5].Tint, 6), (line.Color, arrows.materialList.Count));
        arrows.DrawParabolicArrow(from, to, 2);
        Game.Run(0.5f);

        // Eased out, the tip is three quarters of the way at half time.
        var arc = ArrowManager.CalculateParabolicPoints(from.Position, to.Position, 2, arrows.segmentCount);
        // A quadratic ease-out gives 1 - 0.5 * 0.5 = 0.75 at half time. The distance is measured
        // straight from the start to the tip, which stands above the baseline there, so the ratio
        // comes out slightly higher and needs the 0.05 tolerance.
        Assert.Equal(0.75f, Vector2.Distance(arc[0], line.Points[^1]) / Vector2.Distance(arc[0], arc[^1]), 0.05f);
        Game.Run(0.7f);
        Assert.InRange(Vector2.Distance(to.Position, line.Points[^1]), 0, 0.01f);
        Assert.Equal(23, barbed.lineRenderer.Points.Count);
        // The barbed arrow stops its line half a unit short of the target, whereas the manager's
        // line ends on it.
        Assert.Equal(0.5f, Vector2.Distance(to.Position, barbed.lineRenderer.Points[^1]), 0.01f);
        // With height 2 and five points, the height at fraction t is 4 * 2 * t * (1 - t): at 0.25
        // that is 8 * 0.1875 = 1.5, and at 0.5 it is the full 2.
        Assert.Equal([0, 1.5f, 2, 1.5f, 0], ArrowManager.CalculateParabolicPoints(new(0, 0), new(10, 0), 2, 5).Select(at => at.Y));
    }

    [Fact]
    public void A_growing_bar_follows_the_heros_maximum_up_to_its_limit()
    {
        Game.StartRun();
        var stats = Leader.PlayerStats;
        var bar = View.Create(new AttrBar());
        var growth = bar.Node.Width(100).At(Anchor.Center).Add(new DynamicAttrBar { dynamicBar = bar.BarBackground });
        Ui.mainUI.RunPanel.AddChild(bar.Node);
        bar.UpdateStats(stats, null);

        // The widths fit 100 * max / 48 held between 100 and 280: 96 gives 200, 480 would give
        // 1000 but stops at 280, and 40 would give 83 but stays at 100. The final 120 gives 250,
        // which shows that the bar also shrinks again after reaching its limit.
        foreach (var (max, width) in new[] { (40, 100), (96, 200), (480, 280), (120, 250) })
        {
            stats.MaxHP = max;
            Game.Run(0.1f);
            growth.GotHit();
            Assert.Equal(width, bar.Node.Box.Size.X);
        }

        var control = new StatsControl(stats);
        // The maximum is 120 here, left by the last row of the loop. Amounts are signed, and the
        // expected 70 is 120 - 50, so the request for 70 leaves no mark on the result while the
        // one for 50 is applied in full.
        control.DecreaseMaxHP(-70);
        control.DecreaseMaxHP(-50);
        Assert.Equal((70, 70), (stats.Health, stats.MaxHP));
    }

    [Fact]
    public void A_bar_jumps_to_its_share_and_its_trail_follows_in_half_a_second_only_while_shown()
    {
        Game.StartRun();
        var stats = Leader.PlayerStats;
        var bar = View.Create(new AttrBar());
        Ui.mainUI.RunPanel.AddChild(bar.Node.Width(100).At(Anchor.Center));
        var told = new List<float>();
        stats.MaxHP = 120;
        stats.SetHealth(30);
        bar.UpdateStats(stats, (_, value) => told.Add(value));
        // The share is 30 / 120 = 0.25. The front bar holds it at once, before any time has
        // passed, while the trail is still close to full.
        Assert.True((bar.Bar.FillAmount, bar.SecondaryBar.FillAmount) is (0.25f, > 0.9f));
        Game.Run(0.25f);
        Assert.InRange(bar.SecondaryBar.FillAmount, 0.3f, 0.9f);
        Game.Run(0.3f);
        Assert.Equal(0.25f, bar.SecondaryBar.FillAmount);

        // Hiding the node before the update is the point of this half: the front bar still takes
        // 60 / 120 = 0.5, but the trail stays at 0.25 even after 0.6 seconds.
        bar.Node.SetActive(false);
        stats.SetHealth(60);
        bar.UpdateStats(stats, null);
        // Null stats must be tolerated and must not reach the callback, or a -1 would appear in
        // the list checked below.
        bar.UpdateStats(null, (_, value) => told.Add(-1));
        Game.Run(0.6f);

        Assert.Equal((0.5f, 0.25f), (bar.Bar.FillAmount, bar.SecondaryBar.FillAmount));
        // The first update reports 30 twice to its callback. The later updates add nothing, one
        // having no callback and the other no stats.
        Assert.Equal([30f, 30f], told);
    }

    [Fact]
    public void A_cards_frame_answers_its_block_of_details_which_gathers_each_row_once()
    {
        var block = View.Create<CardUI>().SetCardFrame(E_Frame_Type.Player, ElementType.Red)!;
        // Hiding a row before the first SetData shows that gathering does not depend on the row
        // being active.
        block.Node.GetAllBelow<CardElementsInfo>()[1].Node.SetActive(false);
        block.SetData(1);
        // The second call would raise the count from 3 to 6 if rows were added again instead of
        // being gathered once.
        block.SetData("again");
        block.cardElements[0].SetUI("Icon_Red", "+5");

        Assert.Equal(3, block.cardElements.Count);
        Assert.Contains("+5", block.Node.GetAllBelow<Label>(includeHidden: true).Select(label => label.PlainText));
    }

    [Fact]
    public void A_card_shows_one_frame_at_a_time_of_its_kind_and_for_a_hero_of_its_element()
    {
        var card = View.Create<CardUI>();
        (E_Frame_Type, ElementType)[] asked =
            [(E_Frame_Type.Player, ElementType.Red), (E_Frame_Type.Player, ElementType.Blue), (E_Frame_Type.Npc, ElementType.Red),
                ((E_Frame_Type)1, ElementType.Red), (E_Frame_Type.Player, ElementType.Red)];

        // ToList runs each SetCardFrame exactly once and in order. Left lazy, the query would
        // switch frames again on every enumeration below.
        var shown = asked.Select(kind =>
        {
            var frame = card.SetCardFrame(kind.Item1, kind.Item2)!.Node.Parent!;
            // Compares all active siblings with this one frame, so a previous frame left visible
            // fails here, at the request that caused it.
            Assert.Equal([frame], frame.Parent!.Children.Where(other => other.ActiveSelf));
            return frame;
        }).ToList();

        Assert.Equal(4, shown.Take(4).Distinct().Count());
        // The fifth request repeats the first and must return the same node, which shows that
        // frames are reused and not built anew.
        Assert.Same(shown[0], shown[4]);
    }

    [Fact]
    public void A_status_has_one_icon_until_it_is_cleared()
    {
        var canvas = FaceAnEnemy().EnemyCanvas;
        canvas.Node.SetActive(true);
        foreach (var status in Enum.GetValues<StatusType>())
            canvas.ApplyStatus(status, 1);
        // Poison already stands at 1, so the 7 expected below means that a second application
        // replaces the value (not 8) and reuses the icon.
        canvas.ApplyStatus(StatusType.Poison, 7);
        canvas.ClearStatus(StatusType.Block);
        canvas.ShowTooltipInfo();
        Game.Step();

        Assert.Equal(["7", "1", "1", "1"], canvas.Node.GetAllBelow<StatusIconBase>().Select(icon => icon.StatusValueText.Text));
        Assert.Empty(ScreenAudit.Of(canvas.Node));
        Assert.NotNull(SceneDirector.Find<Tooltip>());
        canvas.OnPointerExit();
        Game.Run(0.5f);
        Assert.Null(SceneDirector.Find<Tooltip>());
    }

    [Fact]
    public void Effects_and_floating_texts_remove_themselves()
    {
        FaceAnEnemy();
        var spot = Game.Runtime.Root.AddChild("Spot");
        foreach (var effect in Enum.GetValues<FxType>())
            FxManager.Instance.PlayFx(spot, effect);
        FxManager.Instance.SpawnFloatingText(spot, "12", 0, -1);
        Game.Run(0.5f);
        // Checked midway, while the text still exists, to prove that it drifts sideways. After the
        // longer run below there is nothing left to measure.
        Assert.NotEqual(0, SceneDirector.Find<FloatingText>()!.Node.Position.X);

        Game.Run(3);
        // Effects are children of the spot, so an empty spot after 3.5 seconds means that every
        // kind has removed itself.
        Assert.Empty(spot.Children);
        Assert.Null(SceneDirector.Find<FloatingText>());
    }

    [Fact]
    public void Combat_texts_answer_none_without_a_template_and_keep_what_a_form_leaves_untouched()
    {
        FaceAnEnemy();
        var texts = CombatTextManager.Instance!;
        var spot = Game.Runtime.Root.AddChild("Spot");

        Assert.Null(texts.ShowText((CombatTextStyle)9, "25", 5, 0.5f, spot));
        Assert.Null(texts.ShowText(CombatTextStyle.Damage, "25", 5, 0.5f, null));
        Assert.Null(texts.PrepareText((CombatTextStyle)9, "Sp +1", spot));
        Assert.Equal(
            ["25", "Death", "7", "Exp.3"],
            new[]
            {
                texts.ShowText(CombatTextStyle.Damage, 25, 5, 0.5f, spot),
                texts.ShowText(CombatTextStyle.Damage, "Death", 5, 0.45f, spot),
                texts.ShowText(CombatTextStyle.Epic, 7, 5, 0.38f, spot),
                texts.ShowText(CombatTextStyle.Epic, "Exp.3", 5, 0.38f, spot),
            }.Select(text => text!.Text));

        // Browsing wraps both ways, and the first look asked for is the one held.
        var first = texts.GetSettings();
        // One step back and two forward end one step past the start, so the settings compared
        // below would differ if they were looked up afresh from the current prefab.
        texts.PreviousPrefab();
        texts.NextPrefab();
        texts.NextPrefab();
        Assert.Same(first, texts.GetSettings());
        Assert.Equal(9, texts.GetPrefabCount());
        Assert.Equal(7, FxManager.Instance.FXDict.Count);
    }

    [Fact]
    public void Every_item_companion_and_upgrade_can_be_described()
    {
        Game.StartRun();
        var sheet = Kit.Column(
            Kit.Make(out MultipleInfoLayout preview), Kit.Make(out UpgradeStatsLayout_Sub row), Kit.Make(out upgradeSkillLayout card));
        Ui.mainUI.RunPanel.AddChild(sheet.Width(684).At(Anchor.Center));
        var skill = TableManager.Card.Rows.First();

        // A fresh pool's new rows come shown and blank until a later call clears them; these forms are nobody's on the road.
        preview.EnsureLayoutCount(5);

        Check(preview, TableManager.Npc.Rows, npc => preview.SetInfo(npc, true));
        Check(preview, TableManager.Item.Rows, item => preview.SetInfo(item, true));
        Check(row, TableManager.Upgrade.Rows, row.SetUI);
        Check(row, Enumerable.Range(0, 4), stat => row.SetUI(null, skill, stat));
        Check(card, TableManager.Upgrade.Rows, upgrade => card.SetDefaultSkill(upgrade, null));
        Check(row, TableManager.Item.Rows, row.SetUI);

        // Describes each subject on the same view without resetting it, so text or icons left over
        // from the previous subject are caught. The step lets a frame pass before the audit reads
        // the view.
        void Check<T>(View view, IEnumerable<T> subjects, Action<T> describe)
        {
            foreach (var subject in subjects)
            {
                describe(subject);
                Game.Step();
                Assert.Empty(ScreenAudit.Of(view.Node));
            }
        }
    }

    [Fact]
    public void A_companions_buff_is_switched_on_for_nothing_and_the_screen_hands_back_once()
    {
        Game.StartRun();
        User.UpdateSoulGoods(E_SoulPoint.Gray, 500);
        // The souls are read after the 500 are granted, so any charge for the buff would show as a
        // difference at the end.
        var (screen, souls, ends) = (Ui.popup_InGame_SkillUpgrade, User.GetSoulGoods(E_SoulPoint.Gray), 0);
        var npc = TableManager.Npc.Find(User.NpcList.Keys.First())!;
        // The callback counts how often the screen hands control back. It must be exactly once,
        // although both the upgrade and the close button are tapped.
        screen.SetConsumeItem(npc.ID, () => ends++);
        Game.Run(0.3f);

        Game.Tap(screen.upgradeSkillLayouts[0].upgradeButton);
        Game.Tap(screen.closeBtn);

        Assert.True(User.IsActiveNpcBuff(npc.ID, NpcManager.Instance.GetNpcLevelBuffs(npc.NpcType, npc).First().Key));
        Assert.Equal((souls, 1), (User.GetSoulGoods(E_SoulPoint.Gray), ends));
    }
}
