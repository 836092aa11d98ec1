namespace LanternRoad.Ui;

/// <summary>Rewrites a text once start-up has loaded the player's data, and again whenever the language changes.</summary>
internal sealed class LanguageFollower(Component owner, Action rewrite, Action onFollowing)
{
    private UserSettingData? _followed;

    /// <summary>The player's data, and with it the language, is loaded.</summary>
    public static bool IsReady => SceneChanger.Instance.Exists() && SceneChanger.Instance.IsLoadComplete;

    /// <summary>Call each time the owner is shown: hiding it ends the wait.</summary>
    public void Start()
    {
        if (_followed != UserData.Instance.UserSettingData)
            owner.StartRoutine(FollowWhenReady());
    }

    public void Stop() => _followed?.RemoveChangeLanguageEvent(rewrite);

    private Steps FollowWhenReady()
    {
        yield return Wait.Until(() => SceneChanger.Instance.Exists());
        yield return Wait.Until(() => SceneChanger.Instance.IsLoadComplete);
        Stop();
        _followed = UserData.Instance.UserSettingData;
        _followed.AddChangeLanguageEvent(rewrite, true);
        onFollowing();
    }
}
