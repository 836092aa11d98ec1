namespace OrvGames.OrvDeck.Scripts.Utils;

/// <summary>Plays a random clip of a profile at each click of its node's button.</summary>
public sealed class ButtonSoundPlayer(SoundProfileData soundProfileData) : Component
{
    protected override void OnCreate() => Node.Get<Button>()?.AddListener(Play);

    private void Play()
    {
        if (soundProfileData.GetRandomClip() is { } clip)
            AudioManager.Instance?.PlaySFX(clip);
    }
}
