namespace LanternRoad.Ui;

/// <summary>Rewrites a text once the player's settings are loaded, and again whenever their language changes.</summary>
internal sealed class LanguageFollower(Component owner, Action rewrite)
{
    private UserSettingData? _followed;

    public static bool IsReady => TableManager.String is not null && UserData.Instance.UserSettingData.IsLoaded;

    /// <summary>Call each time the owner is shown: hiding it ends the wait.</summary>
    public void Start()
    {
        if (_followed != UserData.Instance.UserSettingData)
            owner.StartRoutine(FollowWhenReady());
    }

    public bool IsFollowing => _followed is not null;

    public void Stop() => _followed?.RemoveChangeLanguageEvent(rewrite);

    private Steps FollowWhenReady()
    {
        yield return Wait.Until(() => IsReady);
        Stop();
        _followed = UserData.Instance.UserSettingData;
        _followed.AddChangeLanguageEvent(rewrite, true);
    }
}
