/*
 * Plays dialogues, tutorials and a timeline in a harness whose clock the tests move themselves:
 * Run by seconds, Step by frames, RunUntil up to a condition. Dialogues start through
 * ChatUI.StartDialogue and tutorials through TutorialManager, which shows a hole over a registered
 * target once its dialogue is done. Both are reached through the UI manager, so a test must boot
 * its game before it uses them. Window sizes are imitated by a DrawList with its own number of
 * pixels per canvas unit. Two helpers at the end supply a dialogue of one speaker and an audio
 * output that records clip names.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Collection;

public sealed class StoryTests
{
    /// <summary>
    /// A chat group of six lines. Its first line is said by characterA on the left and its second
    /// by characterB on the right.
    /// </summary>
    private const int CalmScene = 10001;

    private static ChatUI Chat => UIManager.Instance.chatUI;
    private static TutorialManager Tutorial => UIManager.Instance.tutorialManager;

    [Fact]
    public void A_dialogue_left_alone_types_by_the_clock_and_announces_each_line_once()
    {
        using var game = GameHarness.BootToLobby();
        var announced = new List<int>();
        // Two of the callbacks raise this one counter, so a total of 2 fits one call of each.
        var ends = 0;
        Chat.StartDialogue(CalmScene, skipall: false, _ => ends++, announced.Add, () => ends++);

        // A skip before the line is up must not announce it again.
        Chat.SkipCurrentSentence();
        game.Run(1.1f);
        // About fifty characters in 1.1 seconds: the typing follows the clock, and the early skip
        // has not completed the line.
        Assert.InRange(Chat.dialogText.VisibleCharacters, 47, 52);

        game.RunUntil(() => !game.IsInDialogue, withinSeconds: 60);
        // The callback receives the number of lines still to come, the current one included, so
        // six lines count down from 6 to 1.
        Assert.Equal([6, 5, 4, 3, 2, 1], announced);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_speaker_fades_out_when_the_other_side_answers()
    {
        using var game = GameHarness.BootToLobby();
        Chat.StartDialogue(CalmScene, skipall: false, null, null, null);
        game.Run(1);
        Assert.False(Chat.characterB.Node.ActiveInTree);

        Chat.SkipCurrentSentence();
        // Three frames are too few for the fade to end, so both figures are still in the tree,
        // whereas the left name has already gone. A further 0.3 seconds takes the first figure
        // away as well.
        game.Step(3);
        Assert.True(Chat.characterA.Node.ActiveInTree && Chat.characterB.Node.ActiveInTree);
        Assert.False(Chat.nameLeftText.Node.ActiveInTree);
        game.Run(0.3f);
        Assert.False(Chat.characterA.Node.ActiveInTree);
    }

    [Fact]
    public void Each_line_fades_its_speaker_in_from_nothing_also_when_the_same_speaker_goes_on()
    {
        using var game = GameHarness.BootToLobby();
        // Declared after the game, so it is disposed of first: the rows enter the chat table once
        // the game has booted and leave it before the game ends.
        using var lines = new OneSpeakerGoesOn();
        // The fade works on the group above the portrait, not on the portrait itself.
        var portrait = Chat.characterB.Node.GetAbove<CanvasGroup>()!;
        Chat.StartDialogue(OneSpeakerGoesOn.Group, skipall: false, null, null, null);

        foreach (var said in OneSpeakerGoesOn.Said)
        {
            // The frame that shows the line has moved its fade from 0 on by that one frame alone.
            game.RunUntil(() => Chat.dialogText.Text == GameUtil.GetDes(said), withinSeconds: 1);
            Assert.Equal(GameUtil.GetDes(OneSpeakerGoesOn.Speaker), Chat.nameRightText.Text);
            // A frame lasts a thirtieth of a second, so one frame of fading stays below 0.15. Had
            // the second line kept the alpha of 1 that the first one ended with, this would fail.
            Assert.InRange(portrait.Alpha, 0, 0.15f);
            Assert.InRange(Chat.nameRightText.Alpha, 0, 0.15f);
            game.Run(0.1f);
            Assert.InRange(portrait.Alpha, 0.2f, 0.9f);
            Assert.InRange(Chat.nameRightText.Alpha, 0.2f, 0.9f);
            // Together with the 0.1 seconds before, 0.55 seconds have passed since the line
            // appeared, by which time the fade must have ended at exactly 1.
            game.Run(0.45f);
            Assert.Equal(1, portrait.Alpha);
            Assert.Equal(1, Chat.nameRightText.Alpha);
            Assert.False(Chat.characterA.Node.ActiveInTree);
            // Moves on to the next line, whose text the next pass awaits for at most a second.
            Chat.SkipCurrentSentence();
        }
    }

    [Fact]
    public void Every_character_typed_plays_its_sound_also_when_several_are_typed_in_one_frame()
    {
        // The output has to be handed over at boot, so it is created before the game.
        var speakers = new Speakers();
        using var game = GameHarness.BootToLobby(options: new BootOptions { Audio = speakers });
        speakers.Started.Clear();
        Chat.StartDialogue(CalmScene, skipall: false, null, null, null);
        var first = GameUtil.GetDes(TableManager.String_Chat.GetChatData(CalmScene)[0].ChatIndex);
        // dialogSpeed is the time per character, so this is the time the whole line needs plus a
        // second to spare.
        game.Run(first.Length * Chat.dialogSpeed + 1);
        // The label holds int.MaxValue once a line is typed to its end, rather than the length of
        // the line.
        Assert.Equal(int.MaxValue, Chat.dialogText.VisibleCharacters);
        // The count is compared with the full length of the text, so blanks and punctuation sound
        // too.
        Assert.Equal(first.Length, speakers.Started.Count(name => name == Sounds.Chat));

        // A frame of the harness lasts a thirtieth of a second: at this speed about seven characters fall in each.
        Chat.dialogSpeed = 0.005f;
        // Cleared before the skip, so that only the sounds of the second line are counted.
        speakers.Started.Clear();
        Chat.SkipCurrentSentence();
        var second = GameUtil.GetDes(TableManager.String_Chat.GetChatData(CalmScene)[1].ChatIndex);
        game.Run(second.Length * Chat.dialogSpeed + 1);
        Assert.Equal(second.Length, speakers.Started.Count(name => name == Sounds.Chat));
    }

    [Fact]
    public void Every_line_and_every_speaker_of_the_dialogues_fits_its_panel_in_every_language()
    {
        using var game = GameHarness.BootToLobby();
        UIManager.Instance.popupTransform.AddChild(Kit.Make(out ChatBubble bubble));
        // The dialogue is started only to bring its panel up and lay it out. Its routines are then
        // stopped, or the typing would go on writing to the label that Check fills.
        Chat.StartDialogue(CalmScene, skipall: false, null, null, null);
        game.Step(3);
        Chat.StopAllRoutines();
        // The names come from four tables, because companions, heroes and bosses are measured as
        // speakers too. An id of 0 is dropped later, as are duplicates.
        int[] speakers =
        [
            .. TableManager.String_Chat.Rows.Select(line => line.ChatName), .. TableManager.Npc.Rows.Select(npc => npc.Name),
            .. TableManager.CardPlayer.Rows.Select(hero => hero.Name),
            .. TableManager.Stage.Rows.Where(enemy => enemy.type == EnemyType.Boss).Select(boss => boss.Name),
        ];
        int[] bubbles = [Texts.IntroNun, Texts.IntroPope, Texts.IntroWitch, Texts.IntroPopeOnward];

        // Faults are collected instead of asserted one by one, so that a single run lists them for
        // all languages.
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.None))
        {
            // The language must be set before GetDes is called, since the texts are looked up in
            // the current one.
            UserData.Instance.UserSettingData.SetLanguage(language);
            foreach (var line in TableManager.String_Chat.Rows)
                Check(Chat.dialogText, GameUtil.GetDes(line.ChatIndex));
            foreach (var name in speakers.Where(name => name != 0).Distinct())
                Check(Chat.nameLeftText, GameUtil.GetDes(name));
            foreach (var text in bubbles)
            {
                // Without the animation the bubble can be audited at once, as no frame passes
                // inside this loop.
                bubble.SetBubble(GameUtil.GetDes(text), animation: false);
                faults.AddRange(ScreenAudit.Of(bubble.Node).Select(fault => $"{language}: {fault}"));
            }

            // Measures one text in a label. All characters are made visible, since typing may have
            // left a smaller number, and the layout is forced because no frame runs in between. A
            // letter missing from the font counts as a fault just like an overflow.
            void Check(Label label, string text)
            {
                label.Text = text;
                label.VisibleCharacters = int.MaxValue;
                label.Box.LayOutNow();
                if (label.Overflows || label.MissingLetters.Length > 0)
                    faults.Add($"{language}: \"{text}\" does not fit in {label.Node.Name}");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_story_s_effects_hang_on_the_figures_that_they_befall()
    {
        // Starts before the lobby and creates a guest, so that the story at the beginning is
        // played.
        using var game = GameHarness.Boot();
        game.CreateGuest();
        var befallen = new Dictionary<VFX_Type, string?>();
        // The condition also does the work: in each frame it notes the effects in sight and taps
        // dialogues away, and it ends the run once both effects have been seen.
        game.RunUntil(() =>
        {
            foreach (var effect in SceneDirector.FindAll<EffectItem>())
            {
                // TryAdd keeps the parent under which an effect was first seen, even if the effect
                // hangs elsewhere later.
                if (effect.EffectKey is VFX_Type.vfx_BackHole1 or VFX_Type.vfx_Infierno1 && effect.Node.ActiveInTree)
                    befallen.TryAdd(effect.EffectKey, effect.Node.Parent?.Name);
            }

            if (game.IsInDialogue && game.CanTap(Chat.skipChatButton))
                game.Tap(Chat.skipChatButton);
            return befallen.Count == 2;
        }, withinSeconds: 120);

        Assert.Equal("Enemy_NightWitch", befallen[VFX_Type.vfx_BackHole1]);
        Assert.Equal("Npc_Nyxelle", befallen[VFX_Type.vfx_Infierno1]);
    }

    [Fact]
    public void The_plain_stencil_puts_its_hole_on_the_target()
    {
        using var game = GameHarness.BootToLobby();
        var layer = UIManager.Instance.popupTransform;
        // Centred at 100, -300 with a size of 200 by 80, the target reaches from 0 to 200 across
        // and from -340 to -260 in height. The points tested lie 5 units on either side of its
        // right edge, so this stencil adds no margin.
        var target = layer.AddChild(Kit.Stack().Size(200, 80).At(Anchor.Center, 100, -300));
        layer.AddChild(Kit.Make(out Popup_Tutorial stencil)).SetActive(true);
        stencil.InitializePopup();
        game.Step();
        stencil.MatchTargetRect(target.Box);
        game.Step();

        Assert.True(stencil.IsInsideStencilArea(new Vector2(195, -265)));
        Assert.False(stencil.IsInsideStencilArea(new Vector2(205, -265)));
    }

    [Fact]
    public void Only_the_hole_takes_taps_and_dragging_does_not_move_it_away()
    {
        using var game = GameHarness.BootToLobby();
        Tutorial.PlayMainTutorial(TutorialStep.Step_2_Combat, null, null, null);
        game.TapThroughDialogue();
        game.RunUntil(() => game.CanTap(Tutorial.stencilButton));
        // While the hole is up no other button in the whole game may take a tap, not even one to
        // skip the tutorial.
        Assert.Equal([Tutorial.stencilButton], game.TappableButtons());

        var hole = Tutorial.stencilButton.Box.WorldCenter;
        game.Drag(hole, hole + new Vector2(0, 500));
        Assert.Equal(hole, Tutorial.stencilButton.Box.WorldCenter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_as_a_dialogue_closes_by_itself_is_not_taken_by_the_hole_that_replaces_it(bool dialogueTapped)
    {
        using var game = GameHarness.BootToLobby();
        var target = UIManager.Instance.popupTransform.AddChild(Kit.Stack().Size(200, 80).At(Anchor.Center, 0, -500));
        // The target is registered under its step before the tutorial starts, so that the hole has
        // something to lie over.
        Tutorial.AddTutorialTrans(TutorialStep.Step_4_Pope_Finish_1, target);
        var chosen = new List<TutorialStep>();
        Tutorial.PlayMainTutorial(TutorialStep.Step_4_Pope_Finish_1, null, chosen.Add, null);
        game.RunUntil(() => game.IsInDialogue);

        // The player taps the line where the target lies beneath it, just before, or just after, its hold runs out.
        if (dialogueTapped)
            game.TapAt(target.Box.WorldCenter);
        else
            game.RunUntil(() => !game.IsInDialogue, withinSeconds: 30);
        game.RunUntil(() => Tutorial.stencilButton.Node.ActiveInTree, withinSeconds: 1);
        Assert.Empty(chosen);

        // This tap comes as soon as the hole is up. It counts if the player tapped the dialogue
        // away, but is ignored if the dialogue closed by itself, since it may have been meant for
        // the dialogue.
        game.TapAt(target.Box.WorldCenter);
        Assert.Equal(dialogueTapped ? [TutorialStep.Step_4_Pope_Finish_1] : [], chosen);

        // After half a second the hole takes taps in both cases. Where the earlier tap was taken
        // already, this one must not report the step a second time.
        game.Run(0.5f);
        game.TapAt(target.Box.WorldCenter);
        Assert.Equal([TutorialStep.Step_4_Pope_Finish_1], chosen);
    }

    /// <summary>
    /// The sizes are in window pixels, with 50 added on each side: 200 by 80 becomes 300 by 180,
    /// and 20 by 20 becomes 120 by 120.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 1, 120, 120)]
    [InlineData(200, 80, 1, 300, 180)]
    [InlineData(20, 20, 0.5f, 120, 120)]
    [InlineData(200, 80, 0.5f, 300, 180)]
    [InlineData(200, 80, 2, 300, 180)]
    public void The_hole_holds_its_margin_and_its_least_size_in_window_pixels_at_every_window_size(
        float width, float height, float pixelsPerUnit, float holeWidth, float holeHeight)
    {
        using var game = GameHarness.BootToLobby();
        game.DrawList = new DrawList { PixelsPerUnit = pixelsPerUnit };
        // Dividing by the scale keeps the target's size in pixels constant: at 0.5 pixels per
        // unit, 200 pixels are 400 units. The hole is then 600 units wide, which the assertion
        // turns back into 300 pixels.
        var target = UIManager.Instance.popupTransform.AddChild(
            Kit.Stack().Size(width / pixelsPerUnit, height / pixelsPerUnit).At(Anchor.Center, 100, -300));
        Tutorial.AddTutorialTrans(TutorialStep.Step_4_Pope_Finish_1, target);
        Tutorial.PlayMainTutorial(TutorialStep.Step_4_Pope_Finish_1, null, null, null);
        game.TapThroughDialogue();
        game.RunUntil(() => game.CanTap(Tutorial.stencilButton));

        var hole = Tutorial.stencilButton.Box.WorldBounds;
        Assert.Equal(target.Box.WorldCenter, hole.Center);
        Assert.Equal(holeWidth, hole.Width * pixelsPerUnit, 0.01f);
        Assert.Equal(holeHeight, hole.Height * pixelsPerUnit, 0.01f);
    }

    [Theory]
    [InlineData(TutorialStep.Step_2_Combat, 462)]
    [InlineData(TutorialStep.Step_2_Combat, 720)]
    [InlineData(TutorialStep.Step_5_Gatcha, 462)]
    public void The_frame_of_a_hole_that_reaches_past_the_screen_is_seen_whole_around_its_target(
        TutorialStep progress, float windowWidth)
    {
        // The camp's Start and the party's Start are wide and near the edge, the Summon tab stands on the screen's foot.
        using var game = GameHarness.BootToLobby();
        game.DrawList = new DrawList { PixelsPerUnit = windowWidth / Screen.Width };
        // The saved progress decides which step the lobby plays when its button is tapped below.
        UserData.Instance.SaveTutorial((int)progress);
        game.Run(0.5f);
        game.Tap(UIManager.Instance.popup_Lobby._lobbyButton);
        // The frame is picked out by its sprite, hidden images included, because it is not up yet.
        var frame = Tutorial.Node.GetAllBelow<Image>(includeHidden: true).Single(image => image.Sprite?.Name == KitArt.Select);
        // The combat step leads on to a second target with a key of its own, so both frames are
        // checked in one run.
        TutorialStep[] keys = progress == TutorialStep.Step_2_Combat ? [progress, TutorialStep.Step_2_Combat_1] : [progress];
        foreach (var key in keys)
        {
            game.TapThroughDialogue();
            game.RunUntil(() => game.CanTap(Tutorial.stencilButton));
            game.Run(0.5f);
            var seen = frame.Box.WorldBounds;
            // Only the part of the target on the screen can be framed, so the rest is cut off
            // before comparing.
            var target = Tutorial.TutorialTrans[key].Box.WorldBounds.Intersect(Screen.Bounds);
            // Grown by a hundredth of a unit, so that rounding at the very edge does not count as
            // leaving the screen.
            var screen = Screen.Bounds.Grown(0.01f);
            Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"{key}: {seen}");
            Assert.True(seen.Contains(target.Min) && seen.Contains(target.Max), $"{key}: {target} in {seen}");
            game.TapWhereTutorialPoints();
        }
    }

    [Theory]
    [InlineData(TutorialStep.Step_Sub_Player, 3, 462)]
    [InlineData(TutorialStep.Step_Sub_Player, 3, 720)]
    [InlineData(TutorialStep.Step_Sub_Equip, 2, 462)]
    [InlineData(TutorialStep.Step_Sub_Equip, 2, 720)]
    public void Skip_and_the_pointer_keep_clear_of_the_hole_and_the_neighbours_at_every_step_of_a_screens_tutorial(
        TutorialStep tutorial, int targets, float windowWidth)
    {
        // In a window as narrow as a phone's the margin of 50 pixels is wide in canvas units, and reaches the camp's tabs.
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything);
        game.DrawList = new DrawList { PixelsPerUnit = windowWidth / Screen.Width };
        // The tutorial's name is also the key of its preference. It is removed so that opening the
        // screen plays the tutorial.
        Prefs.Delete(tutorial.ToString());
        var lobby = UIManager.Instance.popup_Lobby;
        game.Tap(tutorial == TutorialStep.Step_Sub_Player ? lobby._playerButton : lobby._craftButton);
        var shown = 0;
        for (var tap = 0; tap < targets; tap++)
        {
            game.TapThroughDialogue();
            game.RunUntil(() => game.CanTap(Tutorial.stencilButton));
            game.Run(0.5f);
            var hole = Tutorial.stencilButton.Box.WorldBounds;
            // The keys of the later targets follow directly on the tutorial's first step in the
            // enum, so adding the number of taps gives the current one.
            var target = ScreenAudit.SeenBounds(Tutorial.TutorialTrans[tutorial + tap]);
            var skip = Tutorial.skipButton.Box.WorldBounds;
            Assert.True(game.CanTap(Tutorial.skipButton));
            Assert.False(skip.Overlaps(hole), $"tap {tap}");
            Assert.True(Screen.Bounds.Contains(skip.Min) && Screen.Bounds.Contains(skip.Max), $"tap {tap}: {skip}");
            Assert.Empty(Hidden(skip, target).Select(node => $"tap {tap}, under Skip: {node}"));

            // The promotion button stands between two others; a pointer with no room stays away.
            if (Tutorial.PointerBounds is { } pointer)
            {
                // Counts the targets at which a pointer was shown, because the two checks below
                // are passed over where there is none.
                shown++;
                Assert.True(hole.Contains(pointer.Min) && hole.Contains(pointer.Max), $"tap {tap}: {pointer} in {hole}");
                Assert.Empty(Hidden(pointer, target).Select(node => $"tap {tap}: {node}"));
            }

            game.TapWhereTutorialPoints();
        }

        // Without this the test would also pass if the pointer never appeared at all.
        Assert.True(shown > 0);

        // The controls and texts beside the target, outside the overlay, that something of the overlay stands on: not what
        // holds the target, nor what lies within it or beneath it, as the gear under the upgrade's popup does.
        static IEnumerable<Node> Hidden(Rect cover, Rect target) => SceneDirector.FindAll<Control>().Select(control => control.Node)
            .Concat(ScreenAudit.SeenTexts(Runtime.Current.Root).Where(label => label.Text.Length > 0).Select(label => label.Node))
            .Where(node => !node.IsAtOrBelow(Tutorial.Node) && ScreenAudit.SeenBounds(node) is { IsEmpty: false } seen &&
                !seen.Contains(target.Center) && !target.Contains(seen.Center) && seen.Overlaps(cover));
    }

    [Fact]
    public void The_guide_sparkles_where_a_routine_begins_and_not_at_each_later_target()
    {
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything);
        Prefs.Delete(nameof(TutorialStep.Step_Sub_Player));
        var sparkles = Tutorial.Node.GetAllBelow<ParticleEmitter>(includeHidden: true).Single();
        game.Tap(UIManager.Instance.popup_Lobby._playerButton);
        game.Step(2);
        Assert.True(sparkles.IsPlaying);
        // Stopped and emptied by hand, so that the emitter can be playing at a later target only
        // if something started it again.
        sparkles.Stop();
        sparkles.Clear();

        for (var tap = 0; tap < 3; tap++)
        {
            game.TapThroughDialogue();
            game.RunUntil(() => game.CanTap(Tutorial.stencilButton));
            Assert.False(sparkles.IsPlaying, $"target {tap}");
            game.TapWhereTutorialPoints();
        }
    }

    [Fact]
    public void A_heros_talk_survives_a_second_opening_of_the_lobby_and_is_then_never_repeated()
    {
        using var game = GameHarness.BootToLobby(account => account.GiveHero(ConfigData.MainCharacterChat_11001));
        // The hero's id is the key under which the talk is remembered; without that entry the talk
        // is due.
        Prefs.Delete($"{ConfigData.MainCharacterChat_11001}");
        Tutorial.PlayChatTutorial();
        // The second call arrives while the first talk is under way. It must neither break that
        // talk nor queue another, so the overlay is gone after a single pass through the dialogue.
        Tutorial.PlayChatTutorial();
        game.TapThroughDialogue();
        game.Step(2);
        Assert.False(Tutorial.Node.ActiveSelf);

        Tutorial.PlayChatTutorial();
        game.Step(3);
        Assert.False(game.IsInDialogue);
    }

    [Fact]
    public void A_timeline_restarts_its_moves_at_each_activation()
    {
        using var game = GameHarness.BootEngineOnly();
        var stage = game.Runtime.Root.AddChild("stage");
        var actor = stage.AddChild("actor");
        var move = new CustomTimeline.StepMovement(actor, stage.AddChild("from"), stage.AddChild("to", new Vector2(10, 0)), duration: 1);
        stage.Add(new CustomTimeline { steps = [new(startTime: 0.5f) { movementList = [move] }] });
        // The move starts at 0.5 seconds and lasts one, so at 1.2 seconds it is under way but
        // unfinished.
        game.Run(1.2f);

        stage.SetActive(false);
        stage.SetActive(true);
        // Counted from the new activation, the move has run for only 0.1 of its 1 second, so the
        // actor is near the start again. Had the clock gone on from 1.2, it would already stand at
        // 10.
        game.Run(0.6f);
        Assert.InRange(actor.Position.X, 0, 2);
        game.Run(1);
        Assert.Equal(10, actor.Position.X);
    }

    /// <summary>A dialogue of two lines, both said by the same companion on the right, laid into the chat table for a test.</summary>
    private sealed class OneSpeakerGoesOn : IDisposable
    {
        public const int Group = 990000;
        public const int Speaker = 202010;
        private static readonly int[] Rows = [990001, 990002];
        /// <summary>
        /// The texts of the two lines, in the order in which they are said; entry i belongs to
        /// entry i of Rows.
        /// </summary>
        public static readonly int[] Said = [210001, 210005];

        public OneSpeakerGoesOn()
        {
            for (var i = 0; i < Rows.Length; i++)
            {
                TableManager.String_Chat.mapTable.Add(Rows[i], new Table_String_Chat_Data
                {
                    Index = Rows[i], ChatGroup = Group, ChatType = E_ChatType.Right, ChatPath = "Npc_Nun", ChatName = Speaker,
                    ChatIndex = Said[i],
                });
            }
        }

        /// <summary>
        /// The chat table is static, so rows left behind would still be there for whatever reads it
        /// next.
        /// </summary>
        public void Dispose()
        {
            foreach (var row in Rows)
                TableManager.String_Chat.mapTable.Remove(row);
        }
    }

    /// <summary>Loudspeakers that only note the names of the clips that they are asked to play.</summary>
    private sealed class Speakers : IAudioOutput
    {
        public List<string> Started { get; } = [];

        /// <summary>
        /// Returns null in place of a voice, so nothing is heard, but the request has been noted by
        /// then.
        /// </summary>
        public IAudioVoice? Start(SoundClip clip, bool loop, float volume, float pitch)
        {
            Started.Add(clip.Name);
            return null;
        }

        public void Mute(bool muted) { }
    }
}
