namespace LanternRoad.Ui;

/// <summary>One icon that bursts out of the place where goods were earned and flies to where they are counted.</summary>
public sealed class EarnGoods : Component
{
    private const float HopTime = 0.5f;
    private const float ArrivalScale = 0.5f;
    private const float IconSize = 76;

    // The burst over the screen and the hop onto the counter are measured in screen pixels, as far at every window size.
    private const float HopHeightPx = 1;

    // The world burst is this share of the screen's, in world units.
    private const float WorldSpreadShare = 0.08f;
    private const float ArcHeight = 0.5f;
    private const float SmallestScale = 0.0001f;

    /// <summary>Not used: icons over the screen are drawn by <see cref="spriteIcon"/> as well.</summary>
    public Image? goodsIcon;

    private readonly SpriteRenderer spriteIcon = new();

    public float spreadTime = 0.5f;
    public float moveTime = 1;

    /// <summary>The world flight waits this long for each step of its term.</summary>
    public float termTime = 0.05f;

    public float spreadMinValue = -10;
    public float spreadMaxValue = 10;

    /// <summary>The icon's trail; none of the icons has one.</summary>
    public ParticleEmitter? particle;

    public Ease spreadEase = Ease.OutQuad;
    public Ease moveEase = Ease.OutQuad;
    public Ease rotateEase = Ease.OutQuad;
    public float rotateAmount = 360;

    private TweenSequence? _currentSequence;

    /// <summary>The trail's picture, given the icon's own on its first world flight.</summary>
    private ParticleEmitter? currentTexture;

    public static EarnGoods CreateForCanvas(Node layer) => Create(layer);

    public static EarnGoods CreateForWorld(Node layer)
    {
        var icon = Create(layer);
        icon.spriteIcon.SortingLayer = EffectItem.WorldSortingLayer;
        return icon;
    }

    public bool IsPlaying() => _currentSequence is { IsPlaying: true };

    /// <summary>The flight over the canvas. Origin and destination may each be a widget or a thing in the world.</summary>
    public void InitUI(Sprite? sprite, Node origin, Action? reachCB, Node? destination)
    {
        Show(sprite, origin.CanvasPosition(), 0);
        spriteIcon.Size = sprite?.Size * IconSize / MathF.Max(sprite?.Size.X ?? 1, sprite?.Size.Y ?? 1);
        var pixelsPerUnit = MathF.Max(Runtime.Current.PixelsPerUnit, SmallestScale);
        var burst = Scatter(spreadMinValue, spreadMaxValue) / pixelsPerUnit;
        var goal = destination?.CanvasPosition() ?? Vector2.Zero;
        particle?.Node.SetActive(false);
        Fly(reachCB)
            .Append(Node.MoveTo(Node.Position + burst, spreadTime).Eased(spreadEase))
            .Join(Node.ScaleTo(1, spreadTime))
            .Join(Node.RotateTo(rotateAmount, spreadTime).Eased(rotateEase))
            .Append(Node.MoveTo(goal, moveTime).Eased(moveEase))
            .Join(Node.ScaleTo(ArrivalScale, moveTime))
            .Join(Node.RotateTo(2 * rotateAmount, moveTime).Eased(rotateEase))
            .Append(Node.JumpTo(goal, HopHeightPx / pixelsPerUnit, 1, HopTime).Eased(Ease.OutBounce));
    }

    /// <summary>The flight through the world, which starts after <paramref name="term"/> short delays.</summary>
    public void InitSprite(
        Sprite sprite, Node origin, int term, float startScale, float endScale, Action? reachCB, Node? destination)
    {
        Show(sprite, origin.Position, startScale);
        if (particle is not null && currentTexture is null)
        {
            currentTexture = particle;
            currentTexture.Sprite = sprite;
        }

        var goal = destination?.Position ?? Vector2.Zero;
        Fly(reachCB)
            .AppendInterval(termTime * term)
            .Append(Node.MoveTo(
                Node.Position + Scatter(WorldSpreadShare * spreadMinValue, WorldSpreadShare * spreadMaxValue), spreadTime)
                .Eased(spreadEase))
            .Join(Node.ScaleTo(1, spreadTime))
            .Append(ArcTo(goal))
            .Join(Node.ScaleTo(endScale, moveTime));
    }

    /// <summary>Flies from where the icon stands, without the burst.</summary>
    public void StartFlyingAnimation(Node destination, Action? reachCB) => Fly(reachCB).Append(ArcTo(destination.Position));

    public void ReleaseEffect()
    {
        _currentSequence?.Kill();
        Node.SetActive(false);
    }

    private static EarnGoods Create(Node layer)
    {
        var icon = new Node(nameof(EarnGoods)).Add<EarnGoods>();
        icon.Node.Add(icon.spriteIcon);
        icon.Node.SetActive(false);
        layer.AddChild(icon.Node);
        return icon;
    }

    private static Vector2 Scatter(float min, float max) => new(Dice.Range(min, max), Dice.Range(min, max));

    private void Show(Sprite? sprite, Vector2 position, float scale)
    {
        spriteIcon.Sprite = sprite;
        (Node.Position, Node.LocalRotation) = (position, 0);
        Node.SetScale(scale);
    }

    private Tween ArcTo(Vector2 goal)
    {
        var crest = new Vector2((goal.X + Node.Position.X) / 2, MathF.Max(goal.Y, Node.Position.Y) + ArcHeight);
        return Node.MoveThrough([crest, goal], moveTime).Eased(moveEase);
    }

    private TweenSequence Fly(Action? reachCB)
    {
        Node.SetActive(true);
        _currentSequence = Tween.Sequence(Node);
        _currentSequence.OnComplete(() =>
        {
            ReleaseEffect();
            reachCB?.Invoke();
        });
        return _currentSequence;
    }
}
