/*
 * Runs real fights through the harness and watches the HUD play them. Auto play counts down, shows
 * a preview and then uses the drawn skill, and the end of that skill hands the turn to the next
 * hero. Most tests begin with FaceAnEnemy and then change mana, stamina, buttons or time to reach
 * one edge of that path.
 */
using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

/// <summary>How the HUD picks, pays for and ends the heroes' turns.</summary>
public sealed class AutoPlayTests : RunFixture
{
    private static MainUI Hud => Ui.mainUI;
    /// <summary>
    /// Looked up anew on each use, so it is another hero once the turn has passed. Keep it in a
    /// local to follow one hero.
    /// </summary>
    private static PlayerStats Actor => User.GetPlayerStats(Hud.playerID)!;

    [Fact]
    public void A_wave_is_won_without_a_touch_and_leaves_no_preview_behind()
    {
        Game.StartRun();
        Game.RunToFight();
        Game.RunUntil(() => State == CombatStateType.EndCombat, 60);
        Game.Run(1.5f);

        Assert.Equal(1, User.stageDiscance);
        Assert.Empty(Hud.Node.GetAllBelow<MultipleInfoLayout>());
        Assert.Empty(Game.Complaints);
    }

    [Fact]
    public void Skills_are_drawn_by_their_cost_and_never_beyond_the_heros_mana()
    {
        FaceAnEnemy();
        Actor.UpdateStat(AttrType.Mana, 15);
        // The buttons are set up again so that they match the new mana.
        Hud.SetupSkillButtons(Hud.playerID);

        var costs = Enumerable.Range(0, 2000).Select(_ => Hud.GetSkillButton()!.cardData!.Mana).ToList();

        var dearest = costs.Max();
        Assert.InRange(dearest, 2, 15);
        // Cards that cost nothing should come about once in dearest + 1 draws. If the dearest
        // costs 9, that is near 200 of 2000, and 200 * 10 is 2000; the range leaves 30 percent
        // either way.
        Assert.InRange(costs.Count(cost => cost == 0) * (dearest + 1), 1400, 2600);
    }

    [Fact]
    public void A_hero_without_skills_does_not_play_the_cards_of_the_hero_before()
    {
        FaceAnEnemy();
        Assert.NotNull(Hud.GetSkillButton());

        // No hero has this id, so the buttons must be emptied rather than keep the last hero's
        // cards.
        Hud.SetupSkillButtons(id: 12345);

        Assert.Null(Hud.GetSkillButton());
    }

    [Fact]
    public void A_skill_that_ends_at_once_does_not_cost_the_next_hero_its_turn()
    {
        FaceAnEnemy();
        var first = Hud.playerID;
        Hud.StartAutoPlay();
        Game.RunUntil(() => Hud.Node.GetAllBelow<MultipleInfoLayout>().Count > 0);

        // Between preview and use, the card loses its hero's stats, so it cannot be paid for.
        foreach (var button in Hud.SkillButtons.Where(button => button.cardData is not null))
            button.cardData!.PlayerID = 12345;

        Game.RunUntil(() => Hud.playerID != first, 1);
        // The next hero must really use a skill; a late second ending of the first turn would take
        // that away.
        Game.RunUntil(() => Hud.SkillButtons.Any(button => button.isUsingSkill), 1);
    }

    [Fact]
    public void A_skill_that_outlasts_its_time_ends_the_turn_once_and_is_paid_once()
    {
        FaceAnEnemy();
        var button = Hud.SkillButtons.First(button => button is { CanUse: true, cardData.Mana: > 0 });
        // The mana left allows for one payment, although UseSkill is called twice below.
        var (hero, manaLeft, ends) = (Road.CurrentMainAlly(Hud.playerID)!, Actor.Mana - button.cardData!.Mana, 0);
        button.UseSkill(onComplete: null);
        button.UseSkill(() => ends++);

        for (var frame = 0; ends == 0 && frame < 2000; frame++)
        {
            // Switched off before every frame, the animation cannot finish, so only the time limit
            // can end the skill.
            hero.Animator.Enabled = false;
            Game.Step();
        }

        hero.Animator.Enabled = true;
        // The animation may now finish late, and that must not report a second end.
        Game.Run(10);
        Assert.Equal((1, manaLeft), (ends, Actor.Mana));
    }

    [Fact]
    public void A_full_stamina_bar_pays_for_the_cut_in_and_leaving_the_run_drops_it()
    {
        FaceAnEnemy();
        var stats = Actor;
        stats.UpdateStat(AttrType.Mana, 5);
        stats.UpdateStat(AttrType.Stamina, stats.MaxSP);
        Hud.SetupSkillButtons(Hud.playerID);
        var button = Hud.SkillButtons.First(button => button.cardData is { CutScene: true });
        var ends = 0;

        button.UseSkill(onComplete: null);
        button.UseSkill(() => ends++);
        // The stamina is spent and the mana stays at 5.
        Assert.Equal((0, 5), (stats.Stamina, stats.Mana));

        QuitToLobby();
        Game.Run(10);
        // The callback must not fire once the run it belongs to is gone.
        Assert.Equal(0, ends);
    }

    [Fact]
    public void Switched_off_in_the_countdown_the_turn_waits_and_switched_on_again_it_is_played_at_once()
    {
        FaceAnEnemy();
        var played = Road.UseCard.Count;
        Hud.StartAutoPlay();
        Game.Run(0.2f);
        Hud.StopAutoPlay();

        Game.Run(3);
        // Three seconds later no card was played, and the hero can still act.
        Assert.Equal((played, true, CombatStateType.AllyTurn), (Road.UseCard.Count, Hud.canUse, State));

        // First pause, countdown, preview: the skill is used in under half a second.
        Hud.StartAutoPlay();
        Game.Run(0.35f);
        Assert.True(Hud.canUse);
        Game.RunUntil(() => Hud.SkillButtons.Any(button => button.isUsingSkill), 0.2f);
        Assert.False(Hud.canUse);
    }

    [Fact]
    public void A_turn_that_is_never_handed_over_is_ended_after_twenty_seconds()
    {
        FaceAnEnemy();
        var button = Hud.GetSkillButton()!;
        button.UseSkill(onComplete: null);
        button.UseSkill(onComplete: null);
        // The skill above has no callback, so nothing hands the turn over and only the time limit
        // can end it.
        Hud.StartAutoPlay();

        Game.Run(19);
        Assert.Single(Road.UseCard);
        // The second card shows that the turn was ended and play went on.
        Game.RunUntil(() => Road.UseCard.Count == 2, 3);
    }
}
