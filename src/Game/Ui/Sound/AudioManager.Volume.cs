/*
 * Keeps the volume and mute of music and effects, and carries them between the player's settings,
 * the stored preferences and the sound channels. A setter changes its field, stores it and calls
 * ApplyVolumes, which alone combines volume and mute. InitSoundManager reads the preferences first
 * and then lets the settings, if there are any, override them. Once bound, the settings' events
 * call the same setters, so a change there is stored and heard at once.
 */
namespace LanternRoad.Ui;

public sealed partial class AudioManager
{
    private const string _bgmVolumeKey = "bgmVolumeKey";
    private const string _sfxVolumeKey = "sfxVolumeKey";
    private const string MuteBgmKey = "MuteBGM";
    private const string MuteSfxKey = "MuteSFX";

    /// <summary>
    /// Half volume holds until settings or preferences are read; a volume missing from the
    /// preferences then becomes 1.
    /// </summary>
    private float _bgmVolume = 0.5f;
    private float _sfxVolume = 0.5f;
    private bool isBGMMuted;
    private bool isSFXMuted;

    /// <summary>The settings' four events are bound.</summary>
    private bool _subscribed;

    /// <summary>
    /// Remembers whose events were bound, because Settings may return another object, or none, by
    /// the time they are unbound.
    /// </summary>
    private UserSettingData? _boundSettings;

    public bool IsBGMMuted { get => isBGMMuted; private set => isBGMMuted = value; }
    public bool IsSFXMuted { get => isSFXMuted; private set => isSFXMuted = value; }

    internal bool IsSubscribed => _subscribed;

    public void SetBGMVolume(float volume)
    {
        // Clamped before it is stored, so 1.4 is kept as 1. While muted, the new volume is stored
        // but not heard.
        _bgmVolume = Numbers.Clamp01(volume);
        PlayerPrefsManager.Instance.SetFloat(_bgmVolumeKey, _bgmVolume);
        ApplyVolumes();
    }

    public void SetSFXVolume(float volume)
    {
        _sfxVolume = Numbers.Clamp01(volume);
        PlayerPrefsManager.Instance.SetFloat(_sfxVolumeKey, _sfxVolume);
        ApplyVolumes();
    }

    public void MuteBGM(bool muted)
    {
        IsBGMMuted = muted;
        // ReadPreferences takes 1 alone as muted.
        PlayerPrefsManager.Instance.SetInt(MuteBgmKey, muted ? 1 : 0);
        ApplyVolumes();
    }

    public void MuteSFX(bool muted)
    {
        IsSFXMuted = muted;
        PlayerPrefsManager.Instance.SetInt(MuteSfxKey, muted ? 1 : 0);
        ApplyVolumes();
    }

    /// <summary>Takes the volumes and mutes from the player's settings, when there are any, and follows their changes.</summary>
    public void TryBindSettings()
    {
        // Without settings nothing is bound or unbound. This runs when the service is created and
        // again after the clips load, so settings that arrive in between are still picked up.
        if (Settings is { } settings)
        {
            // Makes repeated calls harmless: without it, a second binding would run each handler
            // twice per change.
            UnbindSettings();
            _boundSettings = settings;
            // Sets the fields without storing them or touching the channels; ApplyVolumes below
            // does the latter.
            TakeSettings(settings);
            settings.OnBgmVolumeChanged += SetBGMVolume;
            settings.OnSfxVolumeChanged += SetSFXVolume;
            settings.OnBgmOnOffChanged += SwitchMusic;
            settings.OnSfxOnOffChanged += SwitchEffects;
            _subscribed = true;
        }
        ApplyVolumes();
    }

    private void UnbindSettings()
    {
        if (_boundSettings is not { } settings)
            return;

        settings.OnBgmVolumeChanged -= SetBGMVolume;
        settings.OnSfxVolumeChanged -= SetSFXVolume;
        settings.OnBgmOnOffChanged -= SwitchMusic;
        settings.OnSfxOnOffChanged -= SwitchEffects;
        (_boundSettings, _subscribed) = (null, false);
    }

    private static UserSettingData? Settings => UserData.Instance?.UserSettingData;

    private void TakeSettings(UserSettingData settings)
    {
        (IsBGMMuted, IsSFXMuted) = (!settings.IsBGMOn, !settings.IsSFXOn);
        (_bgmVolume, _sfxVolume) = (Numbers.Clamp01(settings.BgmVolume), Numbers.Clamp01(settings.SfxVolume));
    }

    /// <summary>Without settings the mutes stay as they are, and are written and applied again.</summary>
    private void MuteFromSettings()
    {
        // Going through MuteBGM also stores the value, which TakeSettings does not.
        MuteBGM(Settings is { } music ? !music.IsBGMOn : IsBGMMuted);
        MuteSFX(Settings is { } effects ? !effects.IsSFXOn : IsSFXMuted);
    }

    /// <summary>
    /// The event says whether music is on, the field whether it is muted, so true unmutes. A named
    /// method, unlike a fresh lambda, can be removed from the event again.
    /// </summary>
    private void SwitchMusic(bool on) => MuteBGM(!on);

    private void SwitchEffects(bool on) => MuteSFX(!on);

    private void ReadPreferences()
    {
        (_bgmVolume, _sfxVolume) = (Prefs.GetFloat(_bgmVolumeKey, 1), Prefs.GetFloat(_sfxVolumeKey, 1));
        (IsBGMMuted, IsSFXMuted) = (Prefs.GetInt(MuteBgmKey) == 1, Prefs.GetInt(MuteSfxKey) == 1);
    }

    /// <summary>The ambience goes with the effects, not with the music.</summary>
    private void ApplyVolumes()
    {
        // Muting leaves the volume field alone: 0.8 plays as 0 while muted and returns as 0.8.
        bgmSource.Volume = IsBGMMuted ? 0 : _bgmVolume;
        backgroundSource.Volume = IsSFXMuted ? 0 : _sfxVolume;
        foreach (var channel in sfxSources)
            channel.Volume = backgroundSource.Volume;
    }
}
