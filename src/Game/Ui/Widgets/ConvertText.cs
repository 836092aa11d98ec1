namespace LanternRoad.Ui;

/// <summary>Localises the label on its node, for labels that are no <see cref="LocalizedText"/>.</summary>
public sealed class ConvertText(int id) : Component
{
    private LanguageFollower? _follower;

    private bool _isSet => _follower?.IsFollowing ?? false;

    /// <summary>Whether the label follows a text id.</summary>
    internal bool IsLocalize => id != 0;

    public void SetText() => SetText(id, UserData.Instance.UserSettingData.UserLanguage);

    public void SetText(int index, Language language)
    {
        if (index != 0)
            Node.Get<Label>()?.Text = GameUtil.GetDes(index, language);
    }

    public void SetByEditor() => SetText(id, Language.Ko);

    protected override void OnEnable() => (_follower ??= new LanguageFollower(this, SetText)).Start();

    protected override void OnDestroy() => _follower?.Stop();
}
