/*
 * Plays the opening story as one routine: the calm scene, a fade to the darkened map, the storm
 * scene, the carriage ride and the departure scene. Each scene is a dialogue in the chat popup,
 * and the routine waits until the popup reports its end. While a dialogue runs, the popup calls
 * BeforeLine ahead of each line, and the number of lines left decides when the witch appears and
 * the nun transforms. Adding or removing lines after such a cue in the chat table therefore shifts
 * the event.
 */
namespace LanternRoad.Collection.Story;

public sealed partial class IntroControl
{
    private const int CalmScene = 1;
    private const int StormScene = 2;
    private const int DepartureScene = 3;

    // Events are timed by the lines that a scene has left.
    private const int LinesLeftWhenWitchComes = 4;
    /// <summary>
    /// The count includes the line about to be shown, so at 7 six more follow it.
    /// </summary>
    private const int LinesLeftWhenNunChanges = 7;

    /// <summary>In world units a second.</summary>
    public float targetSpeed { get; init; } = 2.7f;

    private Steps PlayStory()
    {
        Show(characterList_1, true);
        Show([.. characterList_2, witcher.Node], false);
        yield return Wait.For(TransitionToNextStep(CalmScene, isfade: true));

        nun.ChatBubble().ActiveBubble(false);
        Pope.ChatBubble().ActiveBubble(false);
        WeatherManager.Instance.ChangeWeather(WeatherState.TunderStormAndRain);
        Ui.HideLogo();
        AudioManager.Instance.PlayBGM(Sounds.BattleMusic);
        yield return Wait.For(TransitionToNextStep(StormScene, isfade: false));
        yield return Wait.For(CarrigeMove(targetMoveTrans.Position, targetSpeed));
        yield return Wait.For(TransitionToNextStep(DepartureScene, isfade: false));

        Ui.introCanvas.SetActive(false);
        // PlayIntro chooses the story by the saved tutorial step, so a story broken off before
        // this point is not marked as seen.
        UserData.Instance.SaveTutorial((int)TutorialStep.Step_2_Combat);
    }

    private Steps TransitionToNextStep(int nextStep, bool isfade)
    {
        var done = false;
        // Scene 1 plays group 10001. The answer itself is ignored: being called at all means that
        // the dialogue is over.
        Ui.chatUI.StartDialogue(
            Dialogues.OpeningStory + nextStep, skipall: false, _ => done = true, left => BeforeLine(nextStep, left), null);
        yield return Wait.Until(() => done);
        if (!isfade)
            yield break;

        yield return Wait.For(Ui.FadeAnimation(true));
        // With two maps only scene 1 passes: it hides map 0 and shows map 1, between the two
        // fades. Later scenes have no map to move on to.
        if (nextStep < mapList.Count)
        {
            mapList[nextStep - 1].SetActive(false);
            mapList[nextStep].SetActive(true);
        }
        yield return Wait.For(Ui.FadeAnimation(false));
        yield return Wait.For(CameraManager.Instance.ShakeCameraRoutine(duration: 0.5f, magnitude: 0.1f));
    }

    private void BeforeLine(int scene, int linesLeft)
    {
        // Each new line also gives her idle pose a new random variant.
        Nyxelle.SetFloat(CharacterBase.IdleVariantParameter, Dice.Value);
        if (scene == CalmScene && linesLeft == LinesLeftWhenWitchComes)
            BringWitch();
        else if (scene == StormScene && linesLeft == LinesLeftWhenNunChanges)
            TransformNun();
    }

    private void BringWitch()
    {
        witcher.Node.SetActive(true);
        ShowEffectAt(witcher.Node, VFX_Type.vfx_BackHole1);
        Say(witcher, Texts.IntroWitch);
    }

    private void TransformNun()
    {
        Nyxelle.Node.SetActive(true);
        nun.Node.SetActive(false);
        // The transformation, her new idle pose and the Pope's call wait for the effect's cue,
        // though she already stands in the nun's place.
        ShowEffectAt(Nyxelle.Node, VFX_Type.vfx_Infierno1, _ =>
        {
            Nyxelle.SetTrigger("Transform");
            Nyxelle.SetFloat(CharacterBase.IdleVariantParameter, Dice.Value);
            Say(Pope, Texts.IntroPopeOnward);
        });
        characterList_1.ForEach(villager => ShowEffectAt(villager, VFX_Type.vfx_Infierno1));
        Show(characterList_1, false);
        Show(characterList_2, true);
    }

    /// <summary>Attaches the effect to the figure, which it follows; it ends with the figure when that is hidden.</summary>
    private static void ShowEffectAt(Node figure, VFX_Type kind, Action<EffectItem>? onCue = null) =>
        EffectManager.Instance.ShowLoopVFX(kind, figure, isparent: true, onCue);

    /// <summary>
    /// Drives the carriage past the waiting figures at a steady speed, with the camera following,
    /// then swaps it for the parked one. The speed must be above zero, or the journey would never
    /// end.
    /// </summary>
    private Steps CarrigeMove(Vector2 target, float moveSpeed)
    {
        var camera = CameraManager.Instance;
        Carriage.Node.SetActive(true);
        Carriage.SetFloat(Gait.Parameter, Gait.Run);
        yield return Wait.EndOfFrame;

        var start = Carriage.Node.Position;
        // As the stage is built, from x -2.8 to 7 is 9.8 units, which at 2.7 a second takes about
        // 3.6 seconds.
        var journey = Vector2.Distance(start, target) / moveSpeed;
        // Read before the camera starts to follow, so that it can return to this spot after the
        // ride.
        var cameraHome = camera.GetCameraPosition();

        // The opening drift would go on pulling the camera back.
        camera.StopMoves();
        camera.SetFollowTarget(Carriage.Node, duration: -1, lockY: true);
        yield return Wait.EndOfFrame;
        for (var elapsed = 0f; elapsed < journey;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            Carriage.Node.Position = Numbers.Lerp(start, target, elapsed / journey);
            foreach (var passenger in _passengers)
                passenger.BoardIfReached();
            // Stays true for the rest of the ride; hiding the pursuers again changes nothing.
            if (elapsed >= journey / 2)
                Pursuers.Node.SetActive(false);
        }

        // The last frame seldom lands exactly on the journey's end, so the target is set outright.
        Carriage.Node.Position = target;
        camera.ClearFollowTarget();
        camera.MoveCameraToPosition(cameraHome, duration: 1);
        Carriage.Node.SetActive(false);
        _parkedCarriage.SetActive(true);
        _passengers.ForEach(passenger => passenger.ReturnToRoad());
        _passengers.ForEach(passenger => passenger.LeaveSeat());

        // Back at its start for a later ride, now that it is out of sight.
        Carriage.Node.Position = start;
    }
}
