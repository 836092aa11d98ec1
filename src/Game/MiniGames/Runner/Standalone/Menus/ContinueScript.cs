/*
 * Runs a four-second offer that starts whenever the component is enabled and ends in the menu's
 * default block. StopCountdown, also called on disabling, is what clears isAlive; running out of
 * time only calls SwitchToDefault.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Counts down the offer to continue, and withdraws it when the time is up.</summary>
public sealed class ContinueScript(GameOverMenu gameOverMenu, Image countdownCircle, Label countdownText) : Component
{
    private const float OfferSeconds = 4;

    private float countdown;
    private bool isAlive;

    public void StartCountdown() => (countdown, isAlive) = (OfferSeconds, true);

    public void StopCountdown() => isAlive = false;

    protected override void OnEnable() => StartCountdown();

    protected override void OnDisable() => StopCountdown();

    protected override void OnUpdate()
    {
        if (!isAlive)
            return;

        countdown -= Clock.Delta;
        // Rounded down, so the text reads 3 from the first moment below 4 seconds.
        countdownText.Text = GameUtil.FloatText(MathF.Floor(countdown));
        countdownCircle.FillAmount = countdown / OfferSeconds;
        if (countdown < 0)
            gameOverMenu.SwitchToDefault();
    }
}
