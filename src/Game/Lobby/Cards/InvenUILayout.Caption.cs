namespace LanternRoad.Lobby;

// The plate under the portrait: a name with its tier, or experience that counts up on a bar.
public sealed partial class InvenUILayout
{
    private const float ScrollTolerance = 0.5f;

    /// <summary>How much of a plate's extra height the portrait rises by, giving up the hat to keep the face.</summary>
    private const float PortraitLiftShare = 0.8f;

    private Slider slider = null!;
    private Label expText = null!;
    private Box mask = null!;
    private Box _plate = null!;
    private Box _caption = null!;
    private Routine? _expAnimation;
    private Routine? _scroll;

    public float expAnimDuration = 0.6f;

    /// <summary>Canvas units per second.</summary>
    public float textScrollSpeed = 40;

    /// <summary>Seconds of rest at each end of the scroll.</summary>
    public float textScrollWait = 0.8f;

    public void PlayExpAnimation(float exp, float nextTotal, float duration)
    {
        _expAnimation?.Stop();
        var total = nextTotal <= 0 ? exp : nextTotal;
        var atTop = exp >= total;
        var fill = atTop ? 1 : Math.Clamp(exp / total, 0, 1);
        var end = atTop ? total : exp;
        if (!Node.ActiveInTree)
            ShowCount(fill, end, total);
        else if (atTop)
            _expAnimation = StartRoutine(AnimateExpAndText(fill, exp, end, total, duration / 2));
        else
            _expAnimation = StartRoutine(AnimateExpAndText(fill, 0, end, total, duration));
    }

    /// <summary>A long text takes more lines. It scrolls only if a single word is wider than the card.</summary>
    public void RestartExpTextScroll()
    {
        StopExpTextScroll();
        expText.Box.Offset = Vector2.Zero;
        var room = CardWidth - 2 * CaptionMargin;
        var width = expText.PreferredWidth;
        var mayWrap = width > room + ScrollTolerance && !slider.Node.ActiveSelf;
        if (mayWrap && (TryToFit(room, TwoLineCaptionHeight) || TryToFit(room, ThreeLineCaptionHeight)))
            return;

        TryToFit(MathF.Max(room, MathF.Ceiling(width)), CaptionHeight);
        if (width > room + ScrollTolerance && Node.ActiveInTree)
            _scroll = StartRoutine(ScrollExpText(room - width));
    }

    public void StopExpTextScroll() => _scroll?.Stop();

    // A cell may be filled while its screen is still hidden.
    protected override void OnEnable()
    {
        RestartExpTextScroll();
        FollowParty(true);
    }

    protected override void OnDisable()
    {
        FollowParty(false);
        _expAnimation?.Stop();
        StopExpTextScroll();
    }

    private void ShowName(int name, int? tier)
    {
        _expAnimation?.Stop();
        slider.Node.SetActive(false);
        expText.Text = GameUtil.GetDes(name) + (tier is { } rank ? $"/{GameUtil.GetTierToString(rank)}" : "");
        RestartExpTextScroll();
    }

    private bool TryToFit(float width, float height)
    {
        _caption.Height = expText.Box.Height = height;
        expText.Box.Width = width;
        mask.LayOutNow();
        icon.Box.Offset = new Vector2(0, PortraitLiftShare * MathF.Max(0, _plate.Size.Y - LeastPlateHeight));
        return !expText.Overflows;
    }

    private void ShowExperience(int exp)
    {
        slider.Node.SetActive(true);
        PlayExpAnimation(exp, exp + Math.Max(TableManager.Level.GetExpToNextLevel(exp), 0), expAnimDuration);
    }

    private void ShowCount(float fill, float value, float total)
    {
        slider.Value = fill * slider.Max;
        expText.Text = MathF.Round(total) <= 0 ? "MAX" : $"{MathF.Round(value):0}/{MathF.Round(total):0}";
    }

    private Steps AnimateExpAndText(float fill, float start, float end, float total, float duration)
    {
        // Measured by its last and widest text, or the count would outgrow its box on the way.
        ShowCount(0, end, total);
        RestartExpTextScroll();
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            var progress = Math.Clamp(elapsed / duration, 0, 1);
            ShowCount(progress * fill, float.Lerp(start, end, progress), total);
            yield return Wait.NextFrame;
        }

        ShowCount(fill, end, total);
        RestartExpTextScroll();
    }

    private Steps ScrollExpText(float farEnd)
    {
        var box = expText.Box;
        for (var goal = farEnd; ; goal = goal == 0 ? farEnd : 0)
        {
            yield return Wait.Seconds(textScrollWait);
            for (var x = box.Offset.X; x != goal;)
            {
                var step = textScrollSpeed * Clock.Delta;
                x = MathF.Abs(goal - x) <= step ? goal : x + MathF.CopySign(step, goal - x);
                box.Offset = new Vector2(x, 0);
                yield return Wait.NextFrame;
            }
        }
    }
}
