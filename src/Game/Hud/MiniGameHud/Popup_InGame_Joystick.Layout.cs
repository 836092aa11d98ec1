/*
 * Builds the play screen and chooses what each mini-game shows of it. Build puts three panels side
 * by side: the pad with its gauges, the pachinko bar and the result. The fields are filled through
 * out parameters and Ref while the tree is made, so nothing here can be used before Build has run.
 * After that, ShowControlsOf switches the panels when a game opens or is retried, and ShowResult
 * takes over at the end.
 */
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Hud;

// What shows during play. Only the pad's buttons stop a tap: the pachinko board reads its own.
public sealed partial class Popup_InGame_Joystick
{
    private const int HealthPips = 8;
    private const int StaminaPips = 4;
    private const float PipSize = 36;
    private const float ArrowButtonSize = 124;
    private const float GaugeHeight = 24;
    private const float GaugeRim = 2.5f;

    /// <summary>The goods counters lie above this.</summary>
    private const float TopMargin = 152;

    /// <summary>
    /// The five buttons are made once and shared by the games. Opening a game clears their handlers
    /// and binds new ones, so a handler set elsewhere does not outlast the next opening.
    /// </summary>
    public HoldButton leftButton = null!;
    public HoldButton rightButton = null!;
    public HoldButton upButton = null!;
    public HoldButton downButton = null!;
    public HoldButton ectsButton = null!;

    /// <summary>
    /// Filled by Pips in the order of the row, from left to right; ShowPips relies on that order to
    /// light the first ones.
    /// </summary>
    private readonly List<Node> health = [];
    private readonly List<Node> stamina = [];
    private Node joystickPopup = null!;
    private Node pachinkoPopup = null!;
    private Node skillInfo = null!;
    private Node joannaPortarit = null!;
    private Node salanaPortarit = null!;
    private Image bossPortarit = null!;
    private Image _actionIcon = null!;
    private Label _actionText = null!;
    private Label stageNameText = null!;
    private Label kmText = null!;
    private Label pachinkoText = null!;
    private RunnerBriefing _briefing = null!;
    private Slider playerSlider = null!;
    private Slider bossSlider = null!;

    // Kept for a boss gauge that glides and for panels of their own for a win and a loss; the result panel shows both.
    private readonly Node victoryPopup = new("Victory"), failPopup = new("Fail");

    /// <summary>Seconds that a gliding boss gauge would take to settle.</summary>
    public float bossSmoothTime { get; set; } = 0.12f;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Screen(Gauges(), Kit.Make(out _briefing), Arrows(), ActionButton()).Ref(out joystickPopup),
            Kit.Row(
                Kit.Pill(Kit.Icon("CoinGray", 46), Kit.Number(out pachinkoText)).Height(60),
                // In the caption size, a hint that takes two lines keeps its letters inside the pill.
                Kit.Pill(Kit.Text(Texts.PachinkoHint).Font(Theme.CaptionSize).Fill()).Height(60).Fill())
            .Gap(10).At(Anchor.BottomEdge).Margin(Theme.Padding, 0, Theme.Padding, Theme.Padding).Ref(out pachinkoPopup),
            ResultPanel());

    /// <summary>
    /// The two gauges have the same height and lie on the same track, so their markers are shifted
    /// in opposite directions, 22 and -14, to keep both visible when the values are close. The two
    /// hero faces share one spot, and ShowControlsOf shows at most one of them.
    /// </summary>
    private Node Gauges() =>
        Kit.Column(
            Kit.Stack(
                Kit.Picture(KitArt.BarTrack).Height(GaugeHeight),
                Kit.Icon("Pad_Goal", 64).At(Anchor.Right, 44, 12),
                Gauge(out playerSlider, Theme.Gold, Kit.Stack(
                    Face("Hero_Wren", Theme.Amber).Ref(out joannaPortarit),
                    Face("Hero_Ember", Theme.Blue).Ref(out salanaPortarit)).Size(56).At(Anchor.Center, 0, 22)),
                Gauge(out bossSlider, Theme.EnemyHealth, Kit.Icon(out bossPortarit, "Icon_Boss", 46).At(Anchor.Center, 0, -14)))
            .Height(64),
            Kit.Row(
                Kit.Row(Pips(health, HealthPips, "Health"), Pips(stamina, StaminaPips, "Stamina")).Ref(out skillInfo),
                Kit.Number(out stageNameText).Fill(),
                Kit.Number(out kmText)).Height(PipSize))
        .Gap(4).At(Anchor.TopEdge).Margin(52, TopMargin, 64, 0);

    private static Node Face(string hero, Color back)
    {
        var portrait = Kit.Portrait(out var face, 56, back);
        face.Sprite = Sprites.Get(hero);
        return portrait;
    }

    /// <summary>A fill with a marker at its end. Both gauges lie on one track, to show how close the chaser is.</summary>
    private static Node Gauge(out Slider gauge, Color color, Node marker)
    {
        var inside = Kit.Picture(out var fill, KitArt.BarFill).Tint(color).Cover(GaugeRim);
        fill.Fill = ImageFill.Horizontal;
        var knob = Kit.Spot().Holding(marker);
        // The slider drives both the fill and the knob's box, which carries the marker along with
        // the value. It is not interactable because its value comes from the game and not from the
        // player's finger.
        return Kit.Stack(inside, knob).Height(GaugeHeight).With(gauge = new Slider(fill, knob.Box) { Interactable = false });
    }

    private static Node Pips(List<Node> pips, int count, string picture)
    {
        // AddRange runs the lazy query once, and the row is then built from the list. Running the
        // query a second time for the row would make other icons, which ShowPips could not reach.
        pips.AddRange(Enumerable.Range(0, count).Select(_ => Kit.Icon(picture, PipSize)));
        return Kit.Row([.. pips]).Gap(-1);
    }

    /// <summary>Laid out like the arrow keys.</summary>
    private Node Arrows() =>
        Kit.Column(
            Arrow(out upButton, 180, Key.Up, Key.W),
            Kit.Row(
                Arrow(out leftButton, -90, Key.Left, Key.A),
                Arrow(out downButton, 0, Key.Down, Key.S),
                Arrow(out rightButton, 90, Key.Right, Key.D)).Gap(10))
        .At(Anchor.BottomLeft, Theme.Margin, 36);

    /// <summary>
    /// The one picture points down, so the angle is counted from there: 180 gives up, -90 left and
    /// 90 right. Either key holds the button, but the cap names only the letter.
    /// </summary>
    private static Node Arrow(out HoldButton button, float degreesFromDown, Key arrow, Key letter) =>
        Kit.Make(out button, new HoldButton
        {
            HeldBy = [arrow, letter],
            KeyName = $"{letter}",
            Symbol = Kit.Icon(KitArt.ArrowDown, 64).Rotated(degreesFromDown),
        }).Size(ArrowButtonSize);

    /// <summary>
    /// The icon and the text get no content here, since they differ by game; ShowControlsOf sets
    /// them before play.
    /// </summary>
    private Node ActionButton() =>
        Kit.Make(out ectsButton, new HoldButton
        {
            HeldBy = [Key.Space],
            KeyName = Texts.KeySpace,
            Face = "Pad_Action",
            Symbol = Kit.Column(Kit.Icon(out _actionIcon, 72), Kit.Number(out _actionText)).Gap(-4).Align(Anchor.Center),
        }).Size(184).At(Anchor.BottomRight, -Theme.Margin, 36);

    /// <summary>
    /// Sets every switch on each call, so nothing stays visible from the mode before. The runner
    /// steers in four directions, while the tower uses only left, right and the action button, and
    /// shows health and stamina.
    /// </summary>
    private void ShowControlsOf(E_MiniGameType game)
    {
        var (isRunner, isTower) = (game == E_MiniGameType.DashGame, game == E_MiniGameType.JumpGame);
        upButton.Node.SetActive(isRunner);
        downButton.Node.SetActive(isRunner);
        salanaPortarit.SetActive(isRunner);
        _briefing.Node.SetActive(isRunner);
        joannaPortarit.SetActive(isTower);
        skillInfo.SetActive(isTower);
        // Pachinko also falls to the dash picture and text here, which does no harm because the
        // whole pad is hidden for it two lines below.
        _actionIcon.Sprite = Sprites.Get(isTower ? "Pad_Jump" : "Pad_Dash");
        _actionText.Text = GameUtil.GetDes(isTower ? Texts.PadJump : Texts.PadDash);
        joystickPopup.SetActive(isRunner || isTower);
        pachinkoPopup.SetActive(game == E_MiniGameType.Pachinko);
        // Retry comes here from the result panel, so the panel must be closed again for play to
        // show.
        resultPopup.SetActive(false);
    }
}
