namespace LanternRoad.Core.Player;

// Music and effects. A channel switched back on returns to its last audible volume.
public sealed partial class UserSettingData
{
    private float _lastBgmVolume = 1;
    private float _lastSfxVolume = 1;

    public event Action<float>? OnBgmVolumeChanged;
    public event Action<float>? OnSfxVolumeChanged;
    public event Action<bool>? OnBgmOnOffChanged;
    public event Action<bool>? OnSfxOnOffChanged;

    public bool IsBGMOn { get; private set; }
    public bool IsSFXOn { get; private set; }

    /// <summary>0..1.</summary>
    public float BgmVolume { get; private set; } = 1;

    /// <summary>0..1.</summary>
    public float SfxVolume { get; private set; } = 1;

    public void SetBgmVolume(float v)
    {
        BgmVolume = Math.Clamp(v, 0, 1);
        IsBGMOn = BgmVolume > 0;
        if (IsBGMOn)
            _lastBgmVolume = BgmVolume;

        AudioManager.Instance?.SetBGMVolume(BgmVolume);
        OnBgmVolumeChanged?.Invoke(BgmVolume);
        OnBgmOnOffChanged?.Invoke(IsBGMOn);
        SaveSettingData();
    }

    public void SetSfxVolume(float v)
    {
        SfxVolume = Math.Clamp(v, 0, 1);
        IsSFXOn = SfxVolume > 0;
        if (IsSFXOn)
            _lastSfxVolume = SfxVolume;

        AudioManager.Instance?.SetSFXVolume(SfxVolume);
        OnSfxVolumeChanged?.Invoke(SfxVolume);
        OnSfxOnOffChanged?.Invoke(IsSFXOn);
        SaveSettingData();
    }

    public void SetSoundBGMOn(bool isBGMOn)
    {
        SetBgmVolume(isBGMOn ? _lastBgmVolume : 0);
        OnBgmOnOffChanged?.Invoke(IsBGMOn);
        OnBgmVolumeChanged?.Invoke(BgmVolume);
    }

    public void SetSoundSfxOn(bool isSFXOn)
    {
        SetSfxVolume(isSFXOn ? _lastSfxVolume : 0);
        OnSfxOnOffChanged?.Invoke(IsSFXOn);
        OnSfxVolumeChanged?.Invoke(SfxVolume);
    }

    private void ApplyLoadedSound()
    {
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
