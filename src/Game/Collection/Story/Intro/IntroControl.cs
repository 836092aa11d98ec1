/*
 * Runs the intro from a single kept instance. StartIntro resets the stage and starts PlayIntro,
 * which shows the logo and then waits for either the full story or a short greeting, depending on
 * the saved tutorial step. The caller's callback comes last, once that branch has finished.
 */
namespace LanternRoad.Collection.Story;

/// <summary>What lies between the loading screen and the lobby: the logo, and for a new player the opening story.</summary>
public sealed partial class IntroControl : Component
{
    private const float LogoSeconds = 1;
    private const float AfterLogoSeconds = 1.7f;

    private Routine? introRoutine;

    public static IntroControl Instance { get; private set; } = null!;

    /// <summary>0 until the intro's routine has begun, then 1.</summary>
    public int introIndex { get; private set; }

    private static UIManager Ui => UIManager.Instance;

    public void StartIntro(Action? finishcb)
    {
        Active(true);
        Ui.mainUI.IntroUI(false);
        Show(mapList, false);
        Show([Nyxelle.Node, witcher.Node, Carriage.Node, _parkedCarriage], false);
        Show([mapList[0], characterList[0]], true);
        // A second start replaces a running intro, whose own callback is then not called.
        introRoutine?.Stop();
        WeatherManager.Instance.ChangeWeather(WeatherState.Cloudy);
        introIndex = 0;
        introRoutine = StartRoutine(PlayIntro(finishcb));
    }

    public void Active(bool active) => Node.SetActive(active);

    protected override void OnCreate()
    {
        // A later copy removes its own node and leaves the first instance in charge.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        SceneDirector.Keep(Node);
    }

    private static void Show(List<Node> nodes, bool shown) => nodes.ForEach(node => node.SetActive(shown));

    private static void Say(NpcBase figure, int text) => figure.ChatBubble().SetBubble(GameUtil.GetDes(text), animation: false);

    private Steps PlayIntro(Action? finishcb)
    {
        Ui.introCanvas.SetActive(true);
        Ui.PlayLogo();
        introIndex = 1;
        AudioManager.Instance.PlayBGM(Sounds.TravelMusic);
        WeatherManager.Instance.ChangeWeather(WeatherState.Cloudy);
        Say(nun, Texts.IntroNun);
        Say(Pope, Texts.IntroPope);
        CombatManager.Instance.MoveCamera(CameraPosition.INTRO);

        // A saved step of 0 or less means that the story has not been completed yet.
        yield return Wait.For(UserData.Instance.GetTutorial <= 0 ? PlayStory() : PlayGreeting());
        finishcb?.Invoke();
    }

    private Steps PlayGreeting()
    {
        Pope.Node.SetActive(true);
        // Replaces the line that PlayIntro has just given him.
        Say(Pope, Texts.IntroPopeOnward);
        var isCalm = Dice.Range(0, 2) == 0;
        // One flag drives both sets, so exactly one map is shown, together with the figures that
        // belong to it.
        Show([.. characterList_1, mapList[0], nun.Node], isCalm);
        Show([.. characterList_2, mapList[1], witcher.Node], !isCalm);

        yield return Wait.Seconds(LogoSeconds);
        Ui.HideLogo();
        // With the logo's second, the greeting lasts 2.7 seconds in all.
        yield return Wait.Seconds(AfterLogoSeconds);
    }
}
