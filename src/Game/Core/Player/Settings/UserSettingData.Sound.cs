/*
 * Keeps a volume, an on/off flag and a last audible volume for each of two channels. SetBgmVolume
 * and SetSfxVolume update the fields, pass the volume to AudioManager, raise the events and store
 * the record; the on/off setters choose a volume and go through them. ApplyLoadedSound pushes out
 * what the fields already hold, without storing it.
 */
namespace LanternRoad.Core.Player;

// Music and effects. A channel switched back on returns to its last audible volume.
public sealed partial class UserSettingData
{
    public event Action<float>? OnBgmVolumeChanged;
    public event Action<float>? OnSfxVolumeChanged;
    public event Action<bool>? OnBgmOnOffChanged;
    public event Action<bool>? OnSfxOnOffChanged;

    public void SetBgmVolume(float v)
    {
        // The flag follows the volume: 1.5 is held as 1 and on, 0 is off. Muting does not touch
        // the remembered volume.
        bgmVolume = Math.Clamp(v, 0, 1);
        if (v > 0)
            _lastBgmVolume = bgmVolume;
        isBGMOn = v > 0;

        AudioManager.Instance?.SetBGMVolume(BgmVolume);
        OnBgmVolumeChanged?.Invoke(BgmVolume);
        OnBgmOnOffChanged?.Invoke(IsBGMOn);
        SaveSettingData();
    }

    public void SetSfxVolume(float v)
    {
        sfxVolume = Math.Clamp(v, 0, 1);
        if (v > 0)
            _lastSfxVolume = sfxVolume;
        isSFXOn = v > 0;

        AudioManager.Instance?.SetSFXVolume(SfxVolume);
        OnSfxVolumeChanged?.Invoke(SfxVolume);
        OnSfxOnOffChanged?.Invoke(IsSFXOn);
        SaveSettingData();
    }

    public void SetSoundBGMOn(bool isBGMOn)
    {
        this.isBGMOn = isBGMOn;
        // After a volume of 0.4, switching off sends 0 and leaves _lastBgmVolume at 0.4, so
        // switching on sends 0.4 again.
        SetBgmVolume(isBGMOn ? (_lastBgmVolume > 0 ? _lastBgmVolume : 1) : 0);
        OnBgmOnOffChanged?.Invoke(IsBGMOn);
        OnBgmVolumeChanged?.Invoke(BgmVolume);
    }

    public void SetSoundSfxOn(bool isSFXOn)
    {
        this.isSFXOn = isSFXOn;
        SetSfxVolume(isSFXOn ? (_lastSfxVolume > 0 ? _lastSfxVolume : 1) : 0);
        OnSfxOnOffChanged?.Invoke(IsSFXOn);
        OnSfxVolumeChanged?.Invoke(SfxVolume);
    }

    private void ApplyLoadedSound()
    {
        // A channel loaded as silent has no earlier volume to return to, so switching it on gives
        // full volume.
        _lastBgmVolume = BgmVolume > 0 ? BgmVolume : 1;
        _lastSfxVolume = SfxVolume > 0 ? SfxVolume : 1;
        AudioManager.Instance?.SetBGMVolume(BgmVolume);
        AudioManager.Instance?.SetSFXVolume(SfxVolume);
        OnBgmVolumeChanged?.Invoke(BgmVolume);
        OnSfxVolumeChanged?.Invoke(SfxVolume);
        OnBgmOnOffChanged?.Invoke(IsBGMOn);
        OnSfxOnOffChanged?.Invoke(IsSFXOn);
    }
}
