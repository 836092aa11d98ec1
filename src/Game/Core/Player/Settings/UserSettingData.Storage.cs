namespace LanternRoad.Core.Player;

// The stored record: a JSON object whose members each hold one value's JSON as text.
public sealed partial class UserSettingData
{
    public const string StorageKey = "UserSetting";

    public bool IsLoaded { get; private set; }

    /// <summary>A first start's settings. It leaves the frame rate as the boot chain set it.</summary>
    public void InitSettings()
    {
        IsSFXOn = IsBGMOn = IsHaptic = true;
        IsLowSpec = false;
        BgmVolume = SfxVolume = 1;
        ApplyLoadedSound();
        SetLanguage(LanguageOf(App.SystemLanguage));
    }

    /// <summary>Reads the stored record; with none, or a damaged one, the defaults hold.</summary>
    public void LoadSettingData()
    {
        IsLoaded = true;
        if (GameJson.Read<Dictionary<string, string>>(UserData.LoadPlayerPrefs(StorageKey)) is not { } stored || !TryRead(stored))
        {
            InitSettings();
            return;
        }

        HapticManager.Instance?.SetHapticEnable(IsHaptic);
        ApplyOptimizationSettings(IsLowSpec);
        SetLanguage(UserLanguage);
        ApplyLoadedSound();
    }

    public void SaveSettingData() => UserData.SavePlayerPrefs(StorageKey, GameJson.Write(FormFields
        .Of("isSFXOn", IsSFXOn)
        .With("isBGMOn", IsBGMOn)
        .With("isHaptic", IsHaptic)
        .With("isLowSpec", IsLowSpec)
        .With("language", UserLanguage)
        .With("isChat", IsChat)
        .With("bgmVolume", BgmVolume)
        .With("sfxVolume", SfxVolume)));

    private bool TryRead(Dictionary<string, string> stored)
    {
        var isIntact = true;
        IsSFXOn = Read("isSFXOn", IsSFXOn);
        IsBGMOn = Read("isBGMOn", IsBGMOn);
        IsHaptic = Read("isHaptic", IsHaptic);
        IsLowSpec = Read("isLowSpec", IsLowSpec);
        UserLanguage = Read("language", UserLanguage);
        IsChat = Read("isChat", IsChat);
        BgmVolume = Math.Clamp(Read("bgmVolume", IsBGMOn ? 1f : 0f), 0, 1);
        SfxVolume = Math.Clamp(Read("sfxVolume", IsSFXOn ? 1f : 0f), 0, 1);
        return isIntact && Enum.IsDefined(UserLanguage) && float.IsFinite(BgmVolume + SfxVolume);

        T Read<T>(string member, T value) where T : struct
        {
            if (stored.TryGetValue(member, out var text))
                isIntact &= UserData.DeserializeData(ref value, text);
            return value;
        }
    }
}
