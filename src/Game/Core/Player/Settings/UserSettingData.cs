namespace LanternRoad.Core.Player;

/// <summary>The device's settings. Every change is applied, announced and stored at once.</summary>
public sealed partial class UserSettingData
{
    private Action? _onChangeLanguage;

    public bool IsHaptic { get; private set; }
    public bool IsLowSpec { get; private set; }

    /// <summary>Whether a rescued companion speaks at the cage.</summary>
    public bool IsChat { get; private set; }

    public Language UserLanguage { get; private set; }

    public void AddChangeLanguageEvent(Action? evt, bool invoke = true)
    {
        _onChangeLanguage += evt;
        if (invoke)
            evt?.Invoke();
    }

    public void RemoveChangeLanguageEvent(Action? evt) => _onChangeLanguage -= evt;

    public void SetLanguage(Language language)
    {
        UserLanguage = language;
        Shaping.Language = language switch
        {
            Language.Ja => "ja",
            Language.Ko or Language.None => "ko",
            Language.zh_CN => "zh-CN",
            Language.zh_TV => "zh-TW",
            Language.th => "th",
            _ => "en",
        };
        _onChangeLanguage?.Invoke();
        SaveSettingData();
    }

    public void SetHaptic(bool isHaptic)
    {
        IsHaptic = isHaptic;
        HapticManager.Instance?.SetHapticEnable(isHaptic);
        SaveSettingData();
    }

    public void SetChat(bool b)
    {
        IsChat = b;
        SaveSettingData();
    }

    public void SetLowSpec(bool isLowSpec)
    {
        IsLowSpec = isLowSpec;
        ApplyOptimizationSettings(isLowSpec);
        SaveSettingData();
    }

    public void ApplyOptimizationSettings(bool isLowSpec)
    {
        App.QualityLevel = isLowSpec ? 0 : 5;
        App.VSync = !isLowSpec;
        App.TargetFrameRate = isLowSpec ? 30 : 60;
        Clock.FixedStep = isLowSpec ? 0.033f : 0.02f;
    }

    /// <summary>The game's language for a system's language tag, such as "pt-BR". Malay is only ever chosen by hand.</summary>
    public static Language LanguageOf(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.');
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
