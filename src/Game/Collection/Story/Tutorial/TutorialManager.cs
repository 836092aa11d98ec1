namespace LanternRoad.Collection.Story;

/// <summary>
/// The tutorial overlay. It knows only steps, targets and dialogues: what a tap does, and when progress is saved,
/// is up to the screen that starts a routine.
/// </summary>
public sealed partial class TutorialManager : UIBase
{
    private const int NoChat = -1;
    private const int SeenMark = 100;

    private readonly Dictionary<TutorialStep, Node> tutorialTrans = [];
    private Routine? tutorialRoutine;
    private Routine? _chatRoutine;

    public IReadOnlyDictionary<TutorialStep, Node> TutorialTrans => tutorialTrans;

    /// <summary>The key of the target that was pointed at last.</summary>
    public TutorialStep step { get; private set; }

    public bool IsClearStep(TutorialStep step) => UserData.Instance.GetTutorial >= (int)step;

    /// <summary>Names the control that a step points at. The first registration of a step stays.</summary>
    public void AddTutorialTrans(TutorialStep type, Node? trans)
    {
        if (trans?.Get<Box>() is not null)
            tutorialTrans.TryAdd(type, trans);
    }

    public void PlayMainTutorial(
        TutorialStep step, Action<TutorialStep>? onStart, Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        ShowInFront();
        StopTutorialRoutine();
        onStart?.Invoke(step);
        tutorialRoutine = StartRoutine(CoPlayTutorial(step, onSelect, onEnd, NoChat));
    }

    /// <summary>Plays a screen's own tutorial, the first time on this device only.</summary>
    public void PlaySubTutorial(
        TutorialStep step, Action<TutorialStep>? onStart, Action<TutorialStep>? onSelect, Action<TutorialStep>? onEnd)
    {
        if (Prefs.Has(step.ToString()))
        {
            ClosePopup();
            return;
        }

        MarkSeen(step.ToString());
        PlayMainTutorial(step, onStart, onSelect, onEnd);
    }

    /// <summary>Lets one newly met main hero have their say, once on this device.</summary>
    public void PlayChatTutorial()
    {
        // The lobby may open twice in a frame; the second call must not close what the first has marked as seen.
        if (_chatRoutine is { IsRunning: true })
            return;

        int[] heroes = [ConfigData.MainCharacterChat_11001, ConfigData.MainCharacterChat_11002];
        var chat = heroes.FirstOrDefault(id => UserData.Instance.HasCardPlayer(id) && !Prefs.Has($"{id}"), NoChat);
        if (chat == NoChat)
        {
            ClosePopup();
            return;
        }

        ShowInFront();
        MarkSeen($"{chat}");
        tutorialRoutine = _chatRoutine = StartRoutine(CoPlayTutorial(TutorialStep.Step_Chat, null, null, chat));
    }

    public void StopTutorialRoutine()
    {
        tutorialRoutine?.Stop();
        tutorialRoutine = null;
    }

    public void OnDimValue(float value) => dimCanvas.Alpha = value;

    protected override void OnBuilt()
    {
        base.OnBuilt();
        WatchPresses();
        skipButton.AddListener(() =>
        {
            StopTutorialRoutine();
            ClosePopup();
        });
    }

    private static void MarkSeen(string key)
    {
        Prefs.SetInt(key, SeenMark);
        Prefs.Save();
    }

    private void ShowInFront()
    {
        ShowPopup();
        SetFrontPopup();
        ShowClickArea(false);
        skipButton.Node.SetActive(false);
        _dialogueLapsed = false;
    }
}
