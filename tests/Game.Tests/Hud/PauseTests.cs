/*
 * Freezes a run with the HUD's pause button and checks what stays still, which buttons work and
 * how the hold ends. Snapshot turns the fight into one string, so a single comparison shows
 * whether anything in it moved. The tests read the hold from Road.IsFightHeld and Clock.Scale,
 * which is 0 while the pause lasts and must be 1 again after leaving.
 */
using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

/// <summary>The pause popup holds the fight where it stands, and lets it go on or leaves it cleanly.</summary>
public sealed class PauseTests : RunFixture
{
    private static Popup_InGame_Pause Pause => Ui.popup_InGame_Pause;

    /// <summary>
    /// Pairs both moments with both ways out. The text steers the test: "enemy turn" waits for that
    /// state, and any other text waits for Road.isCombatMove.
    /// </summary>
    public static TheoryData<string, bool> Moments => new()
    {
        { "hero attack run", true },
        { "hero attack run", false },
        { "enemy turn", true },
        { "enemy turn", false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_paused_fight_waits_past_every_time_out_and_then_goes_on_or_ends_cleanly(string moment, bool resume)
    {
        Game.StartRun();
        Game.RunToFight();
        Toughen();
        Game.RunUntil(() => moment == "enemy turn" ? State == CombatStateType.EnemyTurn : Road.isCombatMove, 60);

        Game.Tap(Ui.mainUI.PauseButton);

        // The frame of the tap had begun with its time already counted.
        Game.Step();
        var held = Snapshot();
        Game.Run(30);
        Assert.Equal(held, Snapshot());
        Assert.True(Pause.Node.ActiveSelf);
        Assert.False(Ui.popup_InGame_Result.Node.ActiveSelf);

        if (resume)
        {
            Game.Tap(Pause.playBtn);
            // The same snapshot serves twice: it had to match after the long wait, and now it has
            // to differ soon after play is pressed.
            Game.RunUntil(() => Snapshot() != held, 5);
            Assert.False(Road.IsFightHeld);
            // Once released, the fight may finish before this check, so an ended combat is
            // accepted as well.
            Assert.True(Game.IsFighting || State == CombatStateType.EndCombat);
        }
        else
        {
            Game.Tap(Pause.tab_1);
            // Gives anything left over from the fight time to act, so that a late turn or move
            // would show in the checks below.
            Game.Run(15);
            Assert.False(Road.IsStartGame);
            Assert.Equal((CombatStateType.EndCombat, 1f, false), (State, Clock.Scale, Road.isCombatMove));
            Assert.True(Ui.popup_Lobby.Node.ActiveInTree);
        }

        Assert.DoesNotContain(Game.Complaints, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_pause_buttons_take_a_press_only_while_the_run_can_go_on_and_look_it()
    {
        Game.StartRun();
        Game.Run(2);
        Game.Tap(Ui.mainUI.PauseButton);
        Game.Tap(Pause.pauseBtn);
        Assert.True(Pause.Node.ActiveSelf);
        Game.Tap(Pause.reBtn);

        // Taken while the run can still go on, as the colour to compare with after the defeat.
        var usable = Pause.playBtn.ButtonText.Color;

        // After a defeat the ways back into the run are there, and look as unusable as they are.
        LoseFight();
        Game.Run(1);
        Assert.False(Pause.pauseBtn.Interactable);
        Assert.False(Game.CanTap(Pause.reBtn));
        Assert.NotEqual(usable, Pause.playBtn.ButtonText.Color);
    }

    [Fact]
    public void The_quit_question_asked_over_a_held_fight_is_typed_out_whole_in_every_language()
    {
        Game.StartRun();
        Game.Run(2);
        Game.Tap(Ui.mainUI.PauseButton);
        foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.None))
        {
            User.UserSettingData.SetLanguage(language);
            Game.Press(Key.Escape);
            // The game clock stands at 0 here, so the typing has to advance without it.
            Game.Run(3);
            var asked = GameUtil.GetDes(Texts.QuitQuestion);
            // Single also fails if the question is missing or shown twice.
            var question = Ui.popup_Info.Node.GetAllBelow<Label>().Single(label => label.Text == asked);
            Assert.True(question.VisibleCharacters >= question.PlainText.Length, $"{language}: {question.VisibleCharacters} of \"{asked}\"");
            // Answering no closes the question, so the next language starts from the pause popup
            // again.
            Game.Tap(Ui.popup_Info.NoButton);
        }

        Assert.True(Pause.Node.ActiveSelf);
        Assert.Equal((true, 0f), (Road.IsFightHeld, Clock.Scale));
    }

    /// <summary>
    /// Joins state, distance, movement, and the health and position of both sides, with mana for
    /// the heroes. A value left out here could change during a pause unnoticed.
    /// </summary>
    private static string Snapshot() => string.Join(" ",
        State, User.stageDiscance, Road.isCombatMove,
        string.Join(",", Road.CurrentEnemiesList.Select(enemy => $"{enemy.CharacterStats.CurrentHealth}@{enemy.Node.Position}")),
        string.Join(",", Road.CurrentAlliesList.Values.Select(hero =>
            $"{hero.PlayerStats.Health}/{hero.PlayerStats.Mana}@{hero.Node.Position}")));
}
