namespace LanternRoad.Lobby;

// The plate under the portrait: a name with its tier, or experience that counts up on a bar.
public sealed partial class InvenUILayout
{
    private const float ScrollTolerance = 0.5f;

    private Slider slider = null!;
    private Label expText = null!;
    private Box mask = null!;
    private Routine? _expAnimation;
    private Routine? _scroll;

    public float expAnimDuration = 0.6f;

    /// <summary>Canvas units per second.</summary>
    public float textScrollSpeed = 40;

    /// <summary>Seconds of rest at each end of the scroll.</summary>
    public float textScrollWait = 0.8f;

    public void PlayExpAnimation(float exp, float nextTotal, float duration)
    {
        if (slider is null)
            return;
        if (slider.Max <= 0)
            slider.Max = 1;

        _expAnimation?.Stop();
        float target, start, total, end;
        if (nextTotal <= 0 || exp >= nextTotal)
            (target, start, total, end, duration) = (slider.Max, exp, nextTotal <= 0 ? exp : nextTotal, nextTotal <= 0 ? exp : nextTotal, duration * 0.5f);
        else
        {
            slider.Value = 0;
            (target, start, total, end) = (Math.Clamp(exp / nextTotal, 0, 1) * slider.Max, 0, nextTotal, exp);
        }

        // A routine runs only on a shown cell; a hidden one takes its last frame at once.
        if (Node.ActiveInTree)
            _expAnimation = StartRoutine(AnimateExpAndText(target, start, end, total, duration));
        else
            ShowCount(target, end, total);
    }

    /// <summary>A text wider than its mask slides from end to end; one that fits stands at the left.</summary>
    public void RestartExpTextScroll()
    {
        if (expText is null || mask is null)
            return;

        var textWidth = expText.PreferredWidth;
        expText.Box.Width = MathF.Ceiling(textWidth);
        mask.LayOutNow();
        var maskWidth = mask.Size.X;
        StopExpTextScroll();
        if (textWidth <= maskWidth + ScrollTolerance)
        {
            expText.Box.Width = MathF.Max(maskWidth, MathF.Ceiling(textWidth));
            expText.Box.Offset = expText.Box.Offset with { X = 0 };
            return;
        }

        if (Node.ActiveInTree)
            _scroll = StartRoutine(ScrollExpText(expText.Box, textWidth, maskWidth));
        else
            expText.Box.Offset = expText.Box.Offset with { X = 0 };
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
        // A count still running from an earlier fill would write over the name.
        _expAnimation?.Stop();
        expText.Text = GameUtil.GetDes(name) + (tier is { } rank ? $"/{GameUtil.GetTierToString(rank)}" : "");
        RestartExpTextScroll();
    }

    private void ShowExperience(int exp)
    {
        slider.Node.SetActive(true);
        PlayExpAnimation(exp, exp + Math.Max(TableManager.Level.GetExpToNextLevel(exp), 0), expAnimDuration);
    }

    private static string CountLabel(float value, float total) =>
        MathF.Round(total) <= 0 ? "MAX" : $"{MathF.Round(value):0}/{MathF.Round(total):0}";

    private void ShowCount(float bar, float value, float total)
    {
        slider.Value = bar;
        expText.Text = CountLabel(value, total);

        // A count that grows as it runs widens its line, which the mask still clips, until the scroll is settled at the end.
        expText.Box.Width = MathF.Max(expText.Box.Width ?? 0, MathF.Ceiling(expText.PreferredWidth));
    }

    private Steps AnimateExpAndText(float target, float start, float end, float total, float duration)
    {
        var elapsed = 0f;
        expText.Text = CountLabel(start, total);
        RestartExpTextScroll();
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            var t = Math.Clamp(elapsed / duration, 0, 1);
            ShowCount(t * target, start + t * (end - start), total);
            yield return Wait.NextFrame;
        }

        ShowCount(target, end, total);
        RestartExpTextScroll();
    }

    private Steps ScrollExpText(Box text, float textWidth, float maskWidth)
    {
        const float leftX = 0;
        var rightX = -(textWidth - maskWidth);
        text.Offset = text.Offset with { X = leftX };
        yield return Wait.Seconds(textScrollWait);
        for (var goal = rightX; ; goal = goal == rightX ? leftX : rightX)
        {
            for (var x = text.Offset.X; x != goal;)
            {
                var step = textScrollSpeed * Clock.Delta;
                x = MathF.Abs(goal - x) <= step ? goal : x + MathF.CopySign(step, goal - x);
                text.Offset = text.Offset with { X = x };
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(textScrollWait);
        }
    }
}
