namespace LanternRoad.Hud;

public sealed partial class MainUI
{
    private const float Edge = 18;
    private const float BookSize = 64;
    private const float StageNameY = -168;
    private const float PreviewY = -298;
    private const float DetailsY = -446;

    private List<CanvasGroup> mainUICanvasGroup = null!;
    private CanvasGroup topUICanvasGroup = null!, restCanvasGroup = null!;
    private Node topUIObject = null!, _goodsRow = null!, _soulsRow = null!, _booksRow = null!;
    private List<GoodsLayout> goodsLayouts = null!, soulsLayouts = null!;
    private Button topUIDropButton = null!, settingButton = null!;
    private Button storeButton = null!, invenButton = null!, potionButton = null!, craftButton = null!, cardButton = null!;
    private Button mapButton = null!, optionButton = null!;
    private UIButton testButton = null!;
    private Node _dropArrow = null!;
    private Label weatherText = null!, stageNameText = null!, _stageNumberText = null!;
    private Animator weahterAnimation = null!;

    /// <summary>Holds all that is shown only on the road: not in the lobby, and not in a mini-game.</summary>
    public Node RunPanel { get; private set; } = null!;

    public Button PauseButton => settingButton;
    public Button ItemsButton => invenButton;
    public Button FoldButton => topUIDropButton;

    protected override Node Build()
    {
        var preview = Kit.Make(out MultipleInfoLayout skillPreview).At(Anchor.Top, 0, PreviewY).Hidden();

        // The dock has the most layers, so it goes first and the rest fits into its draw calls.
        RunPanel = Kit.Screen(
            BottomBar(skillPreview),
            Kit.Row(Kit.Number(out stageNameText).Font(34), Kit.Number(out _stageNumberText).Font(34)).Gap(10)
                .At(Anchor.Top, 0, StageNameY),
            preview,
            Kit.Row(
                    Kit.Picture(KitArt.ButtonDark).Size(BookSize).Holding(Chevron().Ref(out _dropArrow))
                        .Tappable(out topUIDropButton),
                    Kit.IconButton(out settingButton, KitArt.Pause))
                .Gap(10).At(Anchor.TopRight, -14, -12));

        var hud = Kit.Screen(
            Kit.Solid(Theme.Night).Cover().Group(out restCanvasGroup),
            RunPanel.Hidden(),
            TopBar().Group(out topUICanvasGroup).Ref(out topUIObject));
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
                    Book(out storeButton, "Icon_Shop"),
                    Book(out invenButton, "Icon_Item"),
                    Book(out potionButton, "Potion_6"),
                    Book(out cardButton, "Icon_Heroes"),
                    Book(out craftButton, "Icon_Weapon"),
                    Book(out mapButton, "Icon_Road"),
                    Book(out optionButton, "Icon_Settings"),
                    Kit.IconButton(out testButton, KitArt.Info, ButtonStyle.Dark, BookSize),
                    Kit.Spacer(),
                    WeatherBadge.Make(out weatherText, out weahterAnimation))
                .Gap(8).At(Anchor.TopEdge, 0, -91).Margin(Edge, 0, Edge, 0).Hidden().Ref(out _booksRow));
    }

    private static Node Chevron() => Kit.Icon(KitArt.ArrowDown, 38).Nudge(0, 4);

    private static Node Book(out Button button, string picture) =>
        Kit.IconButton(out button, picture, ButtonStyle.Dark, BookSize);
}
