namespace LanternRoad.Ui;

/// <summary>A counter of one currency: its icon and the player's balance on a pill.</summary>
public sealed class GoodsLayout : View
{
    private const float CountSeconds = 1;
    private const string Full = "Max";
    private const string Separator = " : ";

    /// <summary>From here up, a balance that does not fit its pill is written as "1.5M".</summary>
    private const int LeastShortened = 1_000_000;

    private Image iconImage = null!;
    private Label goodText = null!;
    private Label _legend = null!;
    private BigInteger _currentCount;

    /// <summary>Soul points count up to a new balance; goods always jump to it.</summary>
    public bool CountsUp { get; set; }

    public string Text => goodText.Text;

    public void UpdateGood(E_Goods_Type type)
    {
        iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(type);
        CountsUp = false;
        AnimateGoodText(UserData.Instance.GetGoods(type));
    }

    public void UpdatePoint(E_SoulPoint point)
    {
        iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(point);
        AnimateGoodText(UserData.Instance.GetSoulGoods(point));
        Node.SetActive(true);
    }

    /// <summary>Shows "Max", or the time until the next point and the balance. A caption below tells the rest.</summary>
    public void SetTime(string time, string count)
    {
        goodText.Text = time == Full ? time : $"{time}{Separator}{count}";
        _legend.Text = time == Full
            ? $"{GameUtil.GetDes(Texts.YouHave)} {count}"
            : GameUtil.SafeFormat(GameUtil.GetDes(Texts.RefillLegend), TimeSpan.FromSeconds(ConfigData.EnergyTimer).TotalMinutes);
    }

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
        if (CountsUp)
            Tween.Progress(this, CountSeconds, t => Show(t < 1 ? Between(from, targetCount, t) : targetCount)).Eased(Ease.Linear);
        Show(CountsUp ? from : targetCount);
    }

    protected override Node Build() =>
        Kit.Counter(out iconImage, out goodText).Holding(Kit.Caption(out _legend).At(Anchor.BottomRight, -14, -28));

    protected override void OnBuilt() => iconImage.Sprite = ResourcesLoader.LoadGoodsSprite(E_Goods_Type.Coin);

    private static BigInteger Between(BigInteger from, BigInteger to, float t) => from + new BigInteger((double)(to - from) * t);

    private void Show(BigInteger count)
    {
        _currentCount = count;
        goodText.Text = $"{count:N0}";
        if (count < LeastShortened)
            return;

        goodText.Box.LayOutNow();
        if (goodText.Overflows)
            goodText.Text = GameUtil.GetConvertValue(int.CreateSaturating(count));
    }
}
