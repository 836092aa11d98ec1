/*
 * Holds the settings in private fields, read from outside through get-only properties. A setter
 * changes its field, applies the value to the engine or a manager where one is concerned, and
 * calls SaveSettingData, which stores the whole record. Managers are reached through a null check,
 * so a change made while there is none is still kept and stored.
 */
namespace LanternRoad.Core.Player;

/// <summary>The device's settings. Every change is applied, announced and stored at once.</summary>
public sealed partial class UserSettingData
{
    private bool isSFXOn;
    private bool isBGMOn;
    private bool isHaptic;
    private bool isLowSpec;
    private bool isChat;
    private Language userlanguage;
    private float bgmVolume = 1;
    private float sfxVolume = 1;
    private float _lastBgmVolume = 1;
    private float _lastSfxVolume = 1;
    private Action? _onChangeLanguage;

    public bool IsSFXOn => isSFXOn;
    public bool IsBGMOn => isBGMOn;
    public bool IsHaptic => isHaptic;
    public bool IsLowSpec => isLowSpec;

    /// <summary>Whether a rescued companion speaks at the cage.</summary>
    public bool IsChat => isChat;

    public Language UserLanguage => userlanguage;

    /// <summary>0..1.</summary>
    public float BgmVolume => bgmVolume;

    /// <summary>0..1.</summary>
    public float SfxVolume => sfxVolume;

    /// <summary>
    /// With invoke, only the new listener runs, at once, so it can show the current language
    /// without waiting for a change.
    /// </summary>
    public void AddChangeLanguageEvent(Action? evt, bool invoke = true)
    {
        _onChangeLanguage += evt;
        if (invoke)
            evt?.Invoke();
    }

    public void RemoveChangeLanguageEvent(Action? evt) => _onChangeLanguage -= evt;

    public void SetLanguage(Language language)
    {
        // Field and shaping change first, so that the listeners already read the new language.
        SetUserLanguage(language);
        _onChangeLanguage?.Invoke();
        SaveSettingData();
    }

    public void SetHaptic(bool isHaptic)
    {
        this.isHaptic = isHaptic;
        HapticManager.Instance?.SetHapticEnable(isHaptic);
        SaveSettingData();
    }

    public void SetChat(bool b)
    {
        isChat = b;
        SaveSettingData();
    }

    public void SetLowSpec(bool isLowSpec)
    {
        this.isLowSpec = isLowSpec;
        ApplyOptimizationSettings(isLowSpec);
        SaveSettingData();
    }

    /// <summary>
    /// Sets the engine only and stores nothing, so loading can call it too. At low spec a step of
    /// 0.033 s is about one per frame at 30 frames a second; otherwise 0.02 s makes 50 steps a
    /// second.
    /// </summary>
    public void ApplyOptimizationSettings(bool isLowSpec)
    {
        App.QualityLevel = isLowSpec ? 0 : 5;
        App.VSync = !isLowSpec;
        App.TargetFrameRate = isLowSpec ? 30 : 60;
        Clock.FixedStep = isLowSpec ? 0.033f : 0.02f;
    }

    /// <summary>The language of the texts, and the shaping of their letters.</summary>
    private void SetUserLanguage(Language language)
    {
        userlanguage = language;
        Shaping.Language = language switch
        {
            Language.Ja => "ja",
            Language.Ko or Language.None => "ko",
            Language.zh_CN => "zh-CN",
            Language.zh_TV => "zh-TW",
            Language.th => "th",
            _ => "en",
        };
    }

    /// <summary>The game's language for a system's language tag, such as "pt-BR". Malay is only ever chosen by hand.</summary>
    public static Language LanguageOf(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.');
        // The first Chinese arm must stay above the plain one: "zh-Hant-HK" and "zh_TW.UTF-8" give
        // zh_TV, while "zh-Hans-HK" is turned away by "hans" and gives zh_CN. An unknown or empty
        // tag gives En.
        return parts[0] switch
        {
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => Language.zh_TV,
            "zh" => Language.zh_CN,
            "fr" => Language.Fr,
            "de" => Language.DE,
            "id" => Language.ID,
            "ja" => Language.Ja,
            "ko" => Language.Ko,
            "pt" => Language.pt_PT,
            "es" => Language.ES,
            "th" => Language.th,
            "vi" => Language.vi,
            _ => Language.En,
        };
    }
}
