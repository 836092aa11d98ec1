/*
 * Draws the experience bar and counts it up after a level-up. AnimateExpUI ends any earlier count,
 * shows the starting value, then runs the number, a pulse and a glow of the text side by side.
 * Experience and threshold are both running totals, not amounts within a level.
 */
namespace LanternRoad.Lobby;

// The experience bar, and how it counts up.
public sealed partial class Popup_Lobby_Enhance
{
    private const float ShortestCount = 0.25f;
    private const float LongestCount = 1;

    /// <summary>A shorter bar counts as this long when the time of the count is worked out.</summary>
    private const int ShortestBar = 60;
    private const float PulseScale = 1.08f;
    private const float PulseUpSeconds = 0.12f;
    private const float PulseDownSeconds = 0.18f;

    /// <summary>The share of the count in which the text lights up.</summary>
    private const float GlowShare = 0.4f;
    private const float GlowFadeSeconds = 0.25f;

    private static readonly Color ExpGlow = new(1, 0.93f, 0.5f);

    public Label expText = null!;

    private readonly Color _expTextOriginColor = Color.White;
    private Slider expSlider = null!;
    private Tween? _expTween;
    private Tween? _expPulseSeq;

    public void AnimateExpUI(int fromExp, int toExp, int toNextThresholdAbs)
    {
        StopExpAnimation();
        ShowExp(fromExp, toNextThresholdAbs);
        // A gain of 100 towards a threshold of 400 is a share of 0.25 and lasts 0.25 + 0.75 * 0.25
        // = 0.4375 seconds. Larger shares stop at 1, so a count takes at most LongestCount.
        var share = MathF.Abs(toExp - fromExp) / Math.Max(toNextThresholdAbs, ShortestBar);
        var seconds = float.Lerp(ShortestCount, LongestCount, MathF.Min(share, 1));
        _expTween = Tween.Count(expSlider, fromExp, toExp, seconds, exp => ShowExp(exp, toNextThresholdAbs)).Eased(Ease.OutCubic);
        _expPulseSeq = Tween.Sequence(expSlider)
            .Append(expText.Node.ScaleTo(PulseScale, PulseUpSeconds))
            .Append(expText.Node.ScaleTo(1, PulseDownSeconds));
        expText.TintTo(ExpGlow, GlowShare * seconds).OnComplete(() => expText.TintTo(_expTextOriginColor, GlowFadeSeconds));
    }

    /// <summary>
    /// Turns the remaining distance into a total: 250 with 50 to go gives 300.
    /// </summary>
    private static int NextLevelAt(int exp) => exp + TableManager.Level.GetExpToNextLevel(exp);

    private void ShowExp(int exp, int threshold)
    {
        expSlider.Max = threshold;
        expSlider.Value = exp;
        expText.Text = $"exp {exp}/{threshold}";
    }

    /// <summary>
    /// The scale is reset because a pulse killed midway would leave the text enlarged.
    /// </summary>
    private void StopExpAnimation()
    {
        _expTween?.Kill();
        _expPulseSeq?.Kill();
        expText.Node.SetScale(1);
    }
}
