namespace LanternRoad.MiniGames.Runner;

/// <summary>A sound that outlives scene loads, and removes itself when it has played.</summary>
public sealed class IndependantSound(SoundSource source) : Component
{
    private const float FinishedShare = 0.95f;

    protected override void OnCreate() => SceneDirector.Keep(Node);

    protected override void OnEnable()
    {
        if (!source.PlayOnEnable)
            source.Play();
    }

    protected override void OnUpdate()
    {
        if (source.Progress >= FinishedShare)
            Node.Destroy();
    }
}
