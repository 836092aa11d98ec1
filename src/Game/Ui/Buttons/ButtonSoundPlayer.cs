namespace OrvGames.OrvDeck.Scripts.Utils;

/// <summary>Plays a random clip of a profile at each click of its node's button.</summary>
public sealed class ButtonSoundPlayer(SoundProfileData soundProfileData) : Component
{
    private Button? _btn;

    protected override void OnCreate()
    {
        _btn = Node.Get<Button>();
        _btn?.AddListener(Play);
    }

    private void Play()
    {
        if (soundProfileData.GetRandomClip() is { } clip)
            AudioManager.Instance?.PlaySFX(clip);
    }
}
