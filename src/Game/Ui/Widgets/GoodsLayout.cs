namespace LanternRoad.Ui;

/// <summary>A counter of one currency: its icon and the player's balance on a pill.</summary>
public sealed class GoodsLayout : View
{
    private const float CountSeconds = 1;
    private const string Full = "Max";
    private const string Separator = " : ";

    private Image iconImage = null!;
    private Label goodText = null!;

    /// <summary>Count up to a new balance instead of jumping to it; goods always jump.</summary>
    private bool _animationUI;

    private BigInteger _currentCount;

    /// <summary>The pill's share of its row as it was built.</summary>
    private float? _share;

    /// <summary>The screen that builds the counter may let it count up; nothing in the game does.</summary>
    public bool CountsUp { get => _animationUI; set => _animationUI = value; }

    public string Text => goodText.Text;

    public void UpdateGood(E_Goods_Type type)
    {
        iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(type);
        _animationUI = false;
        AnimateGoodText(UserData.Instance.GetGoods(type));
    }

    public void UpdatePoint(E_SoulPoint point)
    {
        iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(point);
        AnimateGoodText(UserData.Instance.GetSoulGoods(point));
        Node.SetActive(true);
    }

    /// <summary>Shows "Max" alone, or the time until the next point and the balance.</summary>
    public void SetTime(string time, string count) => goodText.Text = time == Full ? time : $"{time}{Separator}{count}";

    /// <summary>Whether the cell already reads what <see cref="SetTime"/> would write, found without making a text.</summary>
    public bool ShowsTime(string time, string count)
    {
        var shown = goodText.Text.AsSpan();
        if (time == Full)
            return shown.SequenceEqual(Full);

        return shown.Length == time.Length + Separator.Length + count.Length
            && shown.StartsWith(time) && shown[time.Length..].StartsWith(Separator) && shown.EndsWith(count);
    }

    public void AnimateGoodText(BigInteger targetCount)
    {
        this.KillTweens();
        var from = _currentCount;
        if (_animationUI)
            Tween.Progress(this, CountSeconds, t => Show(t < 1 ? Between(from, targetCount, t) : targetCount)).Eased(Ease.Linear);
        Show(_animationUI ? from : targetCount);
    }

    protected override Node Build() => Kit.Counter(out iconImage, out goodText);

    protected override void OnBuilt() => iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(E_Goods_Type.Coin);

    private static BigInteger Between(BigInteger from, BigInteger to, float t) => from + new BigInteger((double)(to - from) * t);

    private void Show(BigInteger count)
    {
        _currentCount = count;
        goodText.Text = $"{count:N0}";
        MakeRoom();
    }

    /// <summary>
    /// A balance too long for the pill even in the smallest letters widens the pill at its neighbours' cost, so that
    /// every digit stays on screen; a shorter one gives the room back.
    /// </summary>
    private void MakeRoom()
    {
        var pill = Node.Get<Box>();
        if (pill is null || !IsLive)
            return;

        var built = _share ??= pill.Share;
        if (built <= 0)
            return;

        pill.Share = built;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            goodText.Box.LayOutNow();
            var needed = goodText.PreferredWidth * goodText.MinFontSize / goodText.FontSize + 2;
            var missing = needed - goodText.Box.Rect.Width;
            if (missing <= 0 || pill.Rect.Width <= 0)
                return;

            pill.Share *= (pill.Rect.Width + missing) / pill.Rect.Width;
        }
    }
}
