/*
 * Stops the opening story and the tutorials at chosen moments. Story starts as a new player and
 * counts dialogue lines, while the tutorial shots start in the lobby and call up a step or open
 * the tab that triggers it. Both rely on tapping through dialogue and then waiting, so the counts
 * must agree with the dialogue the game really shows.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The opening story and the tutorial.</summary>
internal sealed class StoryShots : IShotList
{
    /// <summary>
    /// Offsets into the story: story-3 taps 6 + 3 = 9 lines, and story-4 and story-5 tap 6 + 9 =
    /// 15. A line added to a scene shifts the later shots unless these change too.
    /// </summary>
    private const int CalmSceneLines = 6;
    private const int StormSceneLines = 9;

    public IEnumerable<Shot> Shots =>
    [
        Story("story-1-evening", lines: 0),
        Story("story-2-witch", lines: 2),
        Story("story-3-nyxelle", CalmSceneLines + 3),
        Story("story-4-ride", CalmSceneLines + StormSceneLines, seconds: 1.6f),
        Story("story-5-onward", CalmSceneLines + StormSceneLines, seconds: 7),
        new("story-6-greeting", game =>
        {
            game.Restart();
            // Waits for the intro to be active in the tree, however long the restart takes.
            game.RunUntil(() => IntroControl.Instance is { Node.ActiveInTree: true });
            game.Run(1.2f);
        }),
        new("tutorial-welcome", game =>
        {
            UIManager.Instance.tutorialManager.PlayMainTutorial(TutorialStep.Step_2_Combat, null, null, null);
            game.Run(2.5f);
        }),
        new("tutorial-pointing", game =>
        {
            UIManager.Instance.tutorialManager.PlayMainTutorial(TutorialStep.Step_2_Combat, null, null, null);
            game.TapThroughDialogue();
            game.Run(0.5f);
        }),
        new("tutorial-summon", game =>
        {
            // The saved step is set before the lobby tab is tapped, so the tutorial resumes from
            // there.
            UserData.Instance.SaveTutorial((int)TutorialStep.Step_5_Gatcha);
            game.Run(0.5f);
            game.Tap(UIManager.Instance.popup_Lobby._lobbyButton);
            game.TapThroughDialogue();
            game.Run(0.5f);
        }),
        SideTutorial("tutorial-gear", TutorialStep.Step_Sub_Equip, () => UIManager.Instance.popup_Lobby._craftButton),
        SideTutorial("tutorial-gear-wear", TutorialStep.Step_Sub_Equip, () => UIManager.Instance.popup_Lobby._craftButton, 1),
        SideTutorial("tutorial-heroes", TutorialStep.Step_Sub_Player, () => UIManager.Instance.popup_Lobby._playerButton),
        SideTutorial("tutorial-heroes-level", TutorialStep.Step_Sub_Player, () => UIManager.Instance.popup_Lobby._playerButton, 1),
        SideTutorial("tutorial-heroes-promote", TutorialStep.Step_Sub_Player, () => UIManager.Instance.popup_Lobby._playerButton, 2),
    ];

    // Each step taken on shows the next place the tutorial points at.
    private static Shot SideTutorial(string name, TutorialStep step, Func<Component> tab, int stepsOn = 0) => new(name, game =>
    {
        // Removes the entry kept under the step's name, so that the tap on the tab meets no record
        // of it.
        Prefs.Delete(step.ToString());
        game.Tap(tab());
        game.TapThroughDialogue();
        game.Run(0.5f);
        // With 0 the first place pointed at stays on screen; with 2 the tutorial is followed twice
        // and the third is shown.
        for (var taken = 0; taken < stepsOn; taken++)
        {
            game.TapWhereTutorialPoints();
            game.TapThroughDialogue();
            game.Run(0.5f);
        }
    });

    private static Shot Story(string name, int lines, float seconds = 2.5f) => new(name, game =>
    {
        game.CreateGuest();
        game.RunUntil(() => game.IsInDialogue);
        // Taps one line at a time, so the story stops after exactly the given number.
        for (var line = 0; line < lines; line++)
            game.TapThroughDialogue(lines: 1);
        // Tells apart shots with equal line counts: after the same 15 lines, story-4 waits 1.6
        // seconds and story-5 waits 7.
        game.Run(seconds);
    }, ShotStart.NewPlayer);
}
