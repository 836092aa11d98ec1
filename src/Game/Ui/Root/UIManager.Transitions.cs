namespace OrvGames.OrvDeck.Scripts.Managers;

public sealed partial class UIManager
{
    /// <summary>Seconds that the screen stays covered before, and again after, the caller's swap.</summary>
    private const float CoveredPause = 0.15f;

    private const float LogoPeakScale = 1.2f;

    /// <summary>Covers the screen, calls back with false, reveals it and calls back with true.</summary>
    public void FadeInOut(Action<bool>? endcb) => StartRoutine(StartFadeInOut(endcb));

    public Steps StartFadeInOut(Action<bool>? endcb)
    {
        AudioManager.Instance?.PlaySFX(Sounds.CardHover, isduplicate: false);
        yield return Wait.For(FadeAnimation(true));
        yield return Wait.Seconds(CoveredPause);
        Log.Guard(endcb, false);
        yield return Wait.Seconds(CoveredPause);
        yield return Wait.For(FadeAnimation(false));
        endcb?.Invoke(true);
    }

    /// <summary>Covers or reveals the screen, and ends when that has played.</summary>
    public Steps FadeAnimation(bool isIn)
    {
        transitionAnimator.Fade = isIn;
        yield return Wait.Until(() => transitionAnimator.IsAtRest);
    }

    public void PlayLogo() =>
        Tween.Sequence()
            .Append(logoGameobject.FadeTo(1, fadeInDuration))
            .Join(logoGameobject.Node.ScaleTo(LogoPeakScale, scaleDuration).Eased(Ease.OutBack))
            .Append(logoGameobject.Node.ScaleTo(1, bounceDuration).Eased(Ease.InOutBounce));

    public void HideLogo() =>
        Tween.Sequence()
            .Append(logoGameobject.FadeTo(0, fadeOutDuration))
            .Join(logoGameobject.Node.ScaleTo(0, shrinkDuration).Eased(Ease.InBack));
}
