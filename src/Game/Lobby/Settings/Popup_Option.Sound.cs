/*
 * Keeps the two volume sliders, the master switch and the saved settings in step. A slider writes
 * its volume and remembers it if audible; the switch writes either zeros or the remembered volumes
 * and then moves the sliders to match.
 */
namespace LanternRoad.Lobby;

// Two volumes under one master switch, which brings back the last audible ones.
public sealed partial class Popup_Option
{
    public Slider bgmVolumeSlider = null!;
    public Slider sfxVolumeSlider = null!;
    public Toggle soundToggle = null!;

    private float lastBgmVol = 1;
    private float lastSfxVol = 1;

    private bool IsAudible => bgmVolumeSlider.Value > 0 || sfxVolumeSlider.Value > 0;

    private void BindSound()
    {
        soundToggle.Changed += SwitchSound;
        bgmVolumeSlider.Changed += volume =>
        {
            Settings.SetBgmVolume(volume);
            Remember(ref lastBgmVol, volume);
        };
        sfxVolumeSlider.Changed += volume =>
        {
            Settings.SetSfxVolume(volume);
            Remember(ref lastSfxVol, volume);
        };
    }

    private void ShowVolumes()
    {
        MoveSliders();
        // A volume saved as 0 has no audible value to return to, so switching the sound on brings
        // it back at 1.
        lastBgmVol = bgmVolumeSlider.Value > 0 ? bgmVolumeSlider.Value : 1;
        lastSfxVol = sfxVolumeSlider.Value > 0 ? sfxVolumeSlider.Value : 1;
        soundToggle.SetSilently(IsAudible);
    }

    private void Remember(ref float lastAudible, float volume)
    {
        // Zero is not remembered, and the volume is stored before the switch goes on, since
        // SwitchSound reads it.
        if (volume > 0)
            lastAudible = volume;
        if (IsAudible)
            soundToggle.IsOn = true;
    }

    private void SwitchSound(bool on)
    {
        Settings.SetBgmVolume(on ? lastBgmVol : 0);
        Settings.SetSfxVolume(on ? lastSfxVol : 0);
        MoveSliders();
    }

    private void MoveSliders()
    {
        bgmVolumeSlider.SetSilently(Settings.BgmVolume);
        sfxVolumeSlider.SetSilently(Settings.SfxVolume);
    }
}
