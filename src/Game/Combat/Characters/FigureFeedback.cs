namespace LanternRoad.Combat;

/// <summary>A prepared effect of a combatant, played and stopped by its reactions.</summary>
public sealed class FigureFeedback(Action<bool> run)
{
    public bool IsPlaying { get; private set; }

    public void PlayFeedbacks()
    {
        IsPlaying = true;
        run(true);
    }

    public void StopFeedbacks()
    {
        IsPlaying = false;
        run(false);
    }
}
