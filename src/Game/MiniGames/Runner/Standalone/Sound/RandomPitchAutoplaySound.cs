namespace LanternRoad.MiniGames.Runner;

/// <summary>Has its source play by itself, at a pitch drawn once.</summary>
public sealed class RandomPitchAutoplaySound(SoundSource source, float minPitch, float maxPitch) : Component
{
    protected override void OnCreate()
    {
        if (minPitch > maxPitch)
            Node.Destroy();

        source.Channel.Pitch = Dice.Range(minPitch, maxPitch);
        if (source is { IsLive: true, PlayOnEnable: false })
            source.Play();

        source.PlayOnEnable = true;
    }
}
