/*
 * Moves the settings between the fields and one stored JSON record. LoadSettingData lets TryRead
 * fill the fields and then applies them, or turns to InitSettings when the record is missing or
 * damaged. Both paths store the record again, the first through SetLanguage. SaveSettingData
 * writes the members together, so a new one needs a Read in TryRead under the same name.
 */
namespace LanternRoad.Core.Player;

// The stored record: a JSON object whose members each hold one value's JSON as text.
public sealed partial class UserSettingData
{
    public const string StorageKey = "UserSetting";

    public bool IsLoaded { get; private set; }

    /// <summary>A first start's settings. It leaves the frame rate as the boot chain set it.</summary>
    public void InitSettings()
    {
        _onChangeLanguage = null;
        isSFXOn = isBGMOn = isHaptic = true;
        isLowSpec = false;
        bgmVolume = sfxVolume = 1;
        SetUserLanguage(LanguageOf(App.SystemLanguage));
        ApplyLoadedSound();
        SaveSettingData();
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
        isSFXOn = Read("isSFXOn", isSFXOn);
        isBGMOn = Read("isBGMOn", isBGMOn);
        isHaptic = Read("isHaptic", isHaptic);
        isLowSpec = Read("isLowSpec", isLowSpec);
        userlanguage = Read("language", userlanguage);
        isChat = Read("isChat", isChat);
        // A record without a volume takes it from the switch, 1 for on and 0 for off, so the
        // switches must be read first.
        bgmVolume = Math.Clamp(Read("bgmVolume", isBGMOn ? 1f : 0f), 0, 1);
        sfxVolume = Math.Clamp(Read("sfxVolume", isSFXOn ? 1f : 0f), 0, 1);
        // Clamp lets NaN through, and a sum with NaN in it is not finite, so one test covers both
        // volumes. IsDefined turns down a number that names no language.
        return isIntact && Enum.IsDefined(userlanguage) && float.IsFinite(bgmVolume + sfxVolume);

        T Read<T>(string member, T value) where T : struct
        {
            // A missing member keeps the value passed in and does not count as damage; one that
            // cannot be read does.
            if (stored.TryGetValue(member, out var text))
                isIntact &= UserData.DeserializeData(ref value, text);
            return value;
        }
    }
}
