namespace LanternRoad.Ui;

/// <summary>One icon that bursts out of the place where goods were earned and flies to where they are counted.</summary>
public sealed class EarnGoods : Component
{
    private const float spreadTime = 0.5f;
    private const float moveTime = 1;
    private const float termTime = 0.05f;
    private const float HopTime = 0.5f;
    private const float rotateAmount = 360;
    private const float ArrivalScale = 0.5f;

    // In canvas units.
    private const float IconSize = 76;
    private const float CanvasSpread = 120;
    private const float HopHeight = 14;

    // In world units.
    private const float WorldSpread = 0.8f;
    private const float ArcHeight = 0.5f;

    private readonly SpriteRenderer spriteIcon = new();
    private TweenSequence? _currentSequence;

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
        var goal = destination?.CanvasPosition() ?? Vector2.Zero;
        Fly(reachCB)
            .Append(Node.MoveTo(Node.Position + Scatter(CanvasSpread), spreadTime).Eased(Ease.OutQuad))
            .Join(Node.ScaleTo(1, spreadTime))
            .Join(Node.RotateTo(rotateAmount, spreadTime).Eased(Ease.OutQuad))
            .Append(Node.MoveTo(goal, moveTime).Eased(Ease.OutQuad))
            .Join(Node.ScaleTo(ArrivalScale, moveTime))
            .Join(Node.RotateTo(2 * rotateAmount, moveTime).Eased(Ease.OutQuad))
            .Append(Node.JumpTo(goal, HopHeight, 1, HopTime).Eased(Ease.OutBounce));
    }

    /// <summary>The flight through the world, which starts after <paramref name="term"/> short delays.</summary>
    public void InitSprite(
        Sprite sprite, Node origin, int term, float startScale, float endScale, Action? reachCB, Node? destination)
    {
        Show(sprite, origin.Position, startScale);
        var goal = destination?.Position ?? Vector2.Zero;
        Fly(reachCB)
            .AppendInterval(termTime * term)
            .Append(Node.MoveTo(Node.Position + Scatter(WorldSpread), spreadTime).Eased(Ease.OutQuad))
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

    private static Vector2 Scatter(float reach) => new(Dice.Range(-reach, reach), Dice.Range(-reach, reach));

    private void Show(Sprite? sprite, Vector2 position, float scale)
    {
        spriteIcon.Sprite = sprite;
        (Node.Position, Node.LocalRotation) = (position, 0);
        Node.SetScale(scale);
    }

    private Tween ArcTo(Vector2 goal)
    {
        var crest = new Vector2((goal.X + Node.Position.X) / 2, MathF.Max(goal.Y, Node.Position.Y) + ArcHeight);
        return Node.MoveThrough([crest, goal], moveTime).Eased(Ease.OutQuad);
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
