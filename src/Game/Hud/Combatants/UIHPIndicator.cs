namespace LanternRoad.Hud;

/// <summary>An enemy's health bar. A pale fill trails each hit, and blinks once half of the health is gone.</summary>
public sealed class UIHPIndicator : View
{
    /// <summary>Seconds of trail for a hit that takes the whole bar.</summary>
    private const float baseAnimationDuration = 0.5f;

    private const float blinkSpeed = 10;
    private const float LowShare = 0.5f;

    private Image fillui = null!, filleffectui = null!;

    // Kept for a bar that follows its enemy on its own; this one is laid out on the enemy's canvas.
    private readonly Image fillbg = new();
    private readonly Node target = new("Target");
    private readonly Vector3 offset = new(0, 0.2f, 0);

    // Both white, so the fills keep their own colour whatever the health.
    private readonly Color normalColor = Color.White, lowHPColor = Color.White;

    private float maxhp, currenthp;
    private bool isAnimating;

    public (float Main, float Trail) Fills => (fillui.FillAmount, filleffectui.FillAmount);

    public void SetMaxValue(float val)
    {
        maxhp = val;
        ShowAtOnce(1);
    }

    public void SetValue(float val)
    {
        currenthp = val;
        ShowAtOnce(val / maxhp);
    }

    /// <summary>A hit that comes while the trail runs moves the main fill only.</summary>
    public void MinusValue(float val)
    {
        currenthp = MathF.Max(currenthp - val, 0);
        var fill = fillui.FillAmount = currenthp / maxhp;
        var duration = baseAnimationDuration * val / maxhp;
        if (Node.ActiveSelf)
        {
            StartTrail(fill, duration);
            return;
        }

        // A bar that was hidden trails from its next frame on, once it is laid out again.
        Node.SetActive(true);
        StartRoutine(TrailNextFrame(fill, duration));
    }

    protected override Node Build() => TrailingBar.Make(out fillui, out filleffectui, Theme.EnemyHealth, 18).Width(80);

    /// <summary>Hiding the bar ends its trail half-way.</summary>
    protected override void OnDisable() => ShowAtOnce(fillui.FillAmount);

    private void ShowAtOnce(float share)
    {
        StopAllRoutines();
        fillui.FillAmount = share;
        EndTrail(share);
    }

    private void StartTrail(float end, float duration)
    {
        if (isAnimating)
            return;

        isAnimating = true;
        StartRoutine(Trail(filleffectui.FillAmount, end, duration));
    }

    private Steps TrailNextFrame(float end, float duration)
    {
        yield return Wait.NextFrame;
        StartTrail(end, duration);
    }

    private Steps Trail(float start, float end, float duration)
    {
        for (var elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            filleffectui.FillAmount = Numbers.Lerp(start, end, elapsed / duration);
            if (end <= LowShare)
                filleffectui.Alpha = Numbers.PingPong(Clock.Time * blinkSpeed, 1);
            yield return Wait.NextFrame;
        }

        EndTrail(end);
    }

    private void EndTrail(float share)
    {
        filleffectui.FillAmount = share;
        filleffectui.Alpha = 1;
        isAnimating = false;
    }
}
