namespace LanternRoad.Hud;

public sealed partial class MainUI
{
    private const float Edge = 18;
    private const float BookSize = 64;
    private const float StageNameY = -194;

    /// <summary>
    /// Where the preview's top stands: under the road's progress, or over it when an enemy stands tall, or over the books
    /// as well; never over the counters and the pause button.
    /// </summary>
    private static readonly float[] PreviewStations = [322, 186, 88];

    private const float DetailsY = -512;

    private List<CanvasGroup> mainUICanvasGroup = null!;
    private CanvasGroup topUICanvasGroup = null!, restCanvasGroup = null!;
    private Node topUIObject = null!, _goodsRow = null!, _soulsRow = null!, _booksRow = null!;
    private List<GoodsLayout> goodsLayouts = null!, soulsLayouts = null!;
    private Button topUIDropButton = null!, settingButton = null!;
    private Button storeButton = null!, invenButton = null!, potionButton = null!, craftButton = null!, cardButton = null!;
    private Button mapButton = null!, optionButton = null!;
    private UIButton testButton = null!;
    private Node _dropArrow = null!;
    private Label weatherText = null!, stageNameText = null!;
    private Animator weahterAnimation = null!;

    /// <summary>Holds all that is shown only on the road: not in the lobby, and not in a mini-game.</summary>
    public Node RunPanel { get; private set; } = null!;

    public Button PauseButton => settingButton;
    public Button ItemsButton => invenButton;
    public Button FoldButton => topUIDropButton;

    /// <summary>What lies over the road at its foot, where no text of the fight belongs.</summary>
    public IEnumerable<Node> FieldControls => [_dock, _detailsSwitch, buffUIObject];

    /// <summary>The preview of a skill, which opens over the road while the enemies stand in sight.</summary>
    public MultipleInfoLayout SkillPreview { get; private set; } = null!;

    protected override Node Build()
    {
        var preview = Kit.Make(out MultipleInfoLayout skillPreview, new MultipleInfoLayout { Stations = PreviewStations })
            .At(Anchor.Top, 0, -PreviewStations[0]).Hidden();
        SkillPreview = skillPreview;

        // The dock has the most layers, so it goes first and the rest fits into its draw calls.
        RunPanel = Kit.Screen(
            BottomBar(skillPreview),
            Kit.Number(out stageNameText).Font(34).At(Anchor.Top, 0, StageNameY),
            Kit.Row(
                    Kit.Picture(KitArt.ButtonDark).Size(BookSize).Holding(Chevron().Ref(out _dropArrow))
                        .Tappable(out topUIDropButton),
                    Kit.IconButton(out settingButton, KitArt.Pause))
                .Gap(10).At(Anchor.TopRight, -14, -12));

        var hud = Kit.Screen(
            Kit.Solid(Theme.Night).Cover().Group(out restCanvasGroup),
            RunPanel.Hidden(),
            TopBar().Group(out topUICanvasGroup).Ref(out topUIObject),
            // Over the road's progress and the books, which it covers when it rises. It opens only in a fight, and the
            // skill bar closes it as the run's panel goes.
            preview);
        restCanvasGroup.Alpha = 0;

        // Unseen until the intro fades it in: it exists already while the title screen shows.
        mainUICanvasGroup = [hud.Add(new CanvasGroup { Alpha = 0 })];
        return hud.With(weahterAnimation);
    }

    private Node TopBar()
    {
        var goods = Kit.Repeat(CountedGoods.Length, out goodsLayouts);
        var souls = Kit.Repeat(CountedSouls.Length, out soulsLayouts);
        return Kit.Screen(
            Kit.Column(
                    Kit.Row(goods[0].Fill(4), goods[1].Fill(5), goods[2].Fill(5)).Gap(20).Ref(out _goodsRow),
                    Kit.Row([.. souls.Select(counter => counter.Width(160))]).Hug().Hidden().Ref(out _soulsRow))
                .Gap(12).Align(Anchor.TopLeft).At(Anchor.TopEdge, 0, -21).Margin(26, 0, Edge, 0),
            Kit.Row(
                    Book(out storeButton, "Icon_Shop", Texts.TabShop),
                    Book(out invenButton, "Icon_Item", Texts.FoodShort),
                    Book(out potionButton, "Potion_6", Texts.PotionsShort),
                    Book(out cardButton, "Icon_Heroes", Texts.HeroesShort),
                    Book(out craftButton, "Icon_Weapon", Texts.GearShort),
                    Book(out mapButton, "Icon_Road", default),
                    Book(out optionButton, "Icon_Settings", Texts.SettingsButton),
                    Kit.IconButton(out testButton, KitArt.Info, ButtonStyle.Dark, BookSize),
                    WeatherBadge.Make(out weatherText, out weahterAnimation).Holding(NameBelow(Texts.WeatherShort)))
                .Gap(38).At(Anchor.Top, 0, -91).Hidden().Ref(out _booksRow));
    }

    private static Node Chevron() => Kit.Icon(KitArt.ArrowDown, 38).Nudge(0, 4);

    private static Node Book(out Button button, string picture, Words name) =>
        Kit.IconButton(out button, picture, ButtonStyle.Dark, BookSize).Holding(NameBelow(name));

    private static Node NameBelow(Words name) => Kit.Number(name).Font(Theme.CaptionSize).Width(116).At(Anchor.Bottom, 0, -22);
}
