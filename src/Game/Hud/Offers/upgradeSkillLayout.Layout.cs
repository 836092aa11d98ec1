/*
 * Builds the card's nodes and sets how they look. Build makes either a wide row or an upright
 * column, and the helpers that both share, Picture, Note and Controls, fill the fields through out
 * arguments as they make each part. Those fields are null until then, so Build has to run before
 * an offer is shown. Light, ShowIcon and ShowStars restyle the made parts as offers change.
 */
namespace LanternRoad.Hud;

public partial class upgradeSkillLayout
{
    private const float PictureSize = 124;

    /// <summary>An icon leaves a margin in its frame, where a portrait fills it.</summary>
    private const float IconScale = 0.82f;

    public UIButton upgradeButton = null!;
    public UIButton upgradeAdsButton = null!;
    public UIButton selectButton = null!;

    private Button button = null!;
    private Image icon = null!;
    private Image iconSub = null!;
    private Image bg_1 = null!;
    private Image bg_2 = null!;
    private Label text = null!;
    private Label lvtext = null!;
    private StartLayout startLayout = null!;
    private Node newObj = null!;

    /// <summary>No card here dims when another is chosen.</summary>
    private readonly Node? dimObj = null;
    private Node lockObj = null!;
    private Node activeObj = null!;
    private Node elementObj = null!;

    /// <summary>A third of the screen wide, for a picture and a title. Otherwise the card is a wide row.</summary>
    public bool IsUpright { get; init; }

    protected override Node Build()
    {
        var card = (IsUpright ? UprightCard() : WideCard()).Tappable(out button);

        // Among upright cards nothing is new, and the mark says which is selected.
        if (IsUpright)
            card.Holding(Kit.Selection().Hidden().Ref(out newObj));
        else
            newObj = card.AddChild(Kit.Tag(Texts.OfferNew).At(Anchor.TopLeft, -6, 8).Hidden());
        return card;
    }

    /// <summary>The kit's faces stand in for the plain tints, which would not suit the cards.</summary>
    private void Light(UIButton control, bool isLit, E_ButtonColor color = E_ButtonColor.PINK)
    {
        // The colour is stored beside the style because a later offer may read it back to keep it.
        // Unlit, any colour becomes DISABLE and Dark; lit PINK gives Main on an upright card and
        // Green on a wide one.
        control.ButtonColor = isLit ? color : E_ButtonColor.DISABLE;
        control.SetStyle(control.ButtonColor switch
        {
            E_ButtonColor.DISABLE => ButtonStyle.Dark,
            E_ButtonColor.BLUE => ButtonStyle.Blue,
            _ => IsUpright ? ButtonStyle.Main : ButtonStyle.Green,
        });
    }

    private Node WideCard() =>
        Kit.Card(
            Kit.Row(
                Picture(PictureSize),
                Kit.Column(Kit.Text(out text).Align(Anchor.Left), Note()).Gap(0).Align(Anchor.Left).Fill(),
                Kit.Row(Controls()).Gap(8)).Height(PictureSize + 8))
        .Pad(18, 12, 16, 18);

    private Node UprightCard() =>
        Kit.Card(Picture(164), Kit.Text(out text).Height(72), Note().Fill(), Kit.Stack(Controls())).Gap(6).Pad(14, 18, 14, 20);

    private Node Note()
    {
        var note = Kit.Paragraph(out lvtext).Font(Theme.CaptionSize).Tint(Theme.MutedText).Align(Anchor.Left);
        // Clear empties this text for each offer, so a card without a note gives the space back.
        lvtext.CollapsesWhenEmpty = true;
        return note;
    }

    private Node Picture(float size) =>
        Kit.Picture(out bg_1, KitArt.PortraitBack).Size(size).Holding(
            Kit.Icon(out bg_2, KitArt.Disc, size * 0.84f).With(new CanvasGroup { Alpha = 0.3f }),
            Kit.Icon(out icon, size - 9),
            Kit.Picture(KitArt.Frame),
            Kit.Lock().Hidden().Ref(out lockObj),
            Kit.Check().Hidden().Ref(out activeObj),
            Kit.Icon(out iconSub, 42).At(Anchor.TopRight, 12, 8).Ref(out elementObj),
            Kit.Stars(out startLayout).At(Anchor.Bottom, 0, -10));

    /// <summary>
    /// The buttons start visible; Clear leaves only the price button, and an offer then shows what
    /// else it needs.
    /// </summary>
    private Node[] Controls() =>
    [
        Kit.IconButton(out upgradeAdsButton, "Icon_Ads", ButtonStyle.Blue, Theme.ButtonHeight - 12),
        Kit.PriceButton(out upgradeButton).Pad(8, 4, 8, 14).MinWidth(150),
        Kit.Button(out selectButton, Texts.SelectHero),
    ];

    private void ShowIcon(Sprite? sprite, bool isPortrait = false)
    {
        icon.Sprite = sprite;
        // Set each time, since one card can go from a portrait to an icon. On a wide card the
        // image is 124 - 9 = 115, so an icon shows at about 94.
        icon.Node.SetScale(isPortrait ? 1 : IconScale);
    }

    private void ShowStars(int count)
    {
        // ShowStat hides the stars of a refill after calling this, so they have to be shown again
        // for the next offer.
        startLayout.ActiveUI(true);
        startLayout.SetUI(count);
    }
}
