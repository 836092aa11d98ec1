namespace OrvGames.OrvDeck.Scripts.Card;

// A card that looks different overrides Build and fills the same fields.
public partial class CardBase
{
    protected Image cardImage = null!;
    protected Image mainModelImage = null!;

    /// <summary>A strip of a figure's frames; nothing fills it, so a card dealt with its sprite keeps it hidden.</summary>
    protected Image? animationImage;
    protected Image itemImage = null!;
    protected CanvasGroup bgCanvasGroup = null!;

    // The frames over the card's art, of which one shows at a time: an item's, a companion's, and one for each element.
    protected readonly List<Node> itemFrame = [];
    protected readonly List<Node> rarityFrame = [];
    protected readonly List<Node> npcFrame = [];

    /// <summary>Faded together when the card's figure comes alive or turns back into its portrait.</summary>
    protected readonly List<CanvasGroup?> canvasGroupList = [];

    /// <summary>The flourish of a reveal; playing the card turns the way it plays next.</summary>
    protected readonly FeedbackPlayer feedback;

    // The flourishes of picking a card up and putting it down; no card is given any.
    protected FeedbackPlayer? activeFeedback;
    protected FeedbackPlayer? deActiveFeedback;

    public FeedbackPlayer Feedback => feedback;

    public CardBase() => feedback = new(Flourish);
    protected UIButton equipButton = null!;
    protected UIButton unEquipButton = null!;

    /// <summary>Where a figure's feet go. Its scale fits the figure sizes of <see cref="ConfigData"/> to the card.</summary>
    protected Node spawnPoint = null!;

    /// <summary>Holds the emitters that sparkle when the card is dressed.</summary>
    protected Node cardEffect = null!;

    /// <summary>The anchor of the keyword tooltips; without it none shows.</summary>
    protected Node? descriptionRoot;

    /// <summary>The hero's health and mana, on cards that show them.</summary>
    protected PlayerIndicatorUI? indicatorUI { get; set; }

    private static readonly ParticleSettings Sparkle = new("Fx_Star")
    {
        Burst = 10,
        Area = new(220, 320),
        Lifetime = (0.4f, 0.8f),
        Size = (0.2f, 0.45f),
        Growth = Ramp.UpAndDown,
        Tint = Theme.Light,
    };

    /// <summary>
    /// Makes the card's frames from <paramref name="frame"/>, given each frame's colour. Every frame carries a block of
    /// details, which nothing fills yet and so stays hidden.
    /// </summary>
    protected Node Frames(Func<Color, Node> frame)
    {
        Node Make(Color colour) => frame(colour).Holding(Kit.Make(out CardBottomInfo _).At(Anchor.Bottom, 0, 16).Hidden()).Hidden();

        itemFrame.Add(Make(Theme.Amber));
        npcFrame.Add(Make(Theme.Green));
        foreach (var element in Enum.GetValues<ElementType>())
            rarityFrame.Add(Make(Theme.Element(element)));

        return Kit.Stack([.. itemFrame, .. npcFrame, .. rarityFrame]).Cover();
    }

    protected override Node Build()
    {
        var card = Kit.Stack(
            Kit.Picture(KitArt.Select).Cover(-12).Group(out bgCanvasGroup),
            Kit.Picture(out cardImage, KitArt.Card).Cover(),
            Frames(colour => Kit.Picture(KitArt.Card).Cover().Tint(colour)),
            Kit.Icon(KitArt.Glow, 230).At(Anchor.Center, 0, 20).Group(out var glow),
            Kit.Icon(out mainModelImage, 190).At(Anchor.Center, 0, 30),
            Kit.Icon(out Image strip, 190).At(Anchor.Center, 0, 30).Hidden(),
            Kit.Icon(out itemImage, 150).At(Anchor.Center, 0, 30).Hidden(),
            Kit.Spot(out spawnPoint).At(Anchor.Center, 0, -80).Scaled(0.25f),
            Kit.Spot(out cardEffect).With(new ParticleEmitter(Sparkle) { InCanvas = true, PlayOnEnable = false }),
            Kit.Spot(out descriptionRoot).At(Anchor.Top),
            Kit.Row(
                Kit.IconButton(out equipButton, KitArt.Check, ButtonStyle.Blue, 64).Hidden(),
                Kit.IconButton(out unEquipButton, KitArt.Close, ButtonStyle.Blue, 64).Hidden()).At(Anchor.Bottom, 0, 16))
            .Size(240, 340).Pointer(out var pointer);

        animationImage = strip;
        canvasGroupList.Add(glow);
        pointer.Down += _ => OnPointerDown();
        pointer.Up += _ => OnPointerUp();
        pointer.Exited += _ => OnPointerExit();
        return card;
    }
}
