namespace LanternRoad.Ui;

/// <summary>Localises the label on its node, for labels that are no <see cref="LocalizedText"/>.</summary>
public sealed class ConvertText(int id) : Component
{
    private bool _isSet;
    private LanguageFollower? _follower;

    /// <summary>Whether the label follows the player's language.</summary>
    internal bool IsFollowing => _isSet;

    /// <summary>Whether the label follows a text id.</summary>
    internal bool IsLocalize => id != 0;

    public void SetText() => SetText(id, UserData.Instance.UserSettingData.UserLanguage);

    public void SetText(int index, Language language)
    {
        if (index == 0)
            return;

        // A world text on the node takes the text before the node's label.
        if (Node.Get<TextRenderer>() is { } lettering)
            lettering.Text = GameUtil.GetDes(index, language);
        else
            Node.Get<Label>()?.Text = GameUtil.GetDes(index, language);
    }

    public void SetByEditor() => SetText(id, Language.Ko);

    protected override void OnEnable() => (_follower ??= new LanguageFollower(this, SetText, () => _isSet = true)).Start();

    protected override void OnDestroy() => _follower?.Stop();
}
