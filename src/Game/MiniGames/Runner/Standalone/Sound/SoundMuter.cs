namespace LanternRoad.MiniGames.Runner;

/// <summary>Keeps the mixer in line with the stand-alone runner's sound switch.</summary>
public sealed class SoundMuter(MixerSnapshot normalState, MixerSnapshot muteState) : Component
{
    private const string SoundKey = "sound";

    protected override void OnUpdate()
    {
        var choice = Prefs.GetInt(SoundKey, 1);
        if (choice is 0 or 1)
            (choice == 1 ? normalState : muteState).TransitionTo(0);
    }
}
