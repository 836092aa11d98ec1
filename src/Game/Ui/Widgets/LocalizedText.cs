namespace LanternRoad.Ui;

/// <summary>A label that shows a text id in the player's language, until code gives it another text.</summary>
public sealed class LocalizedText : Label
{
    private int index;

    /// <summary>Not read: the text comes from <see cref="GameUtil.GetDes(int)"/>.</summary>
    public Table_String_Data? StringData;

    /// <summary>Whether the label follows the player's language.</summary>
    private bool _isSet;

    private LanguageFollower? _follower;

    /// <summary>The text id; 0 when the label is not localised.</summary>
    public int TextIndex
    {
        get => index;
        set
        {
            index = value;
            if (IsLive)
                Localize();
        }
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public override string Text
    {
        get => base.Text;
        set
        {
            TextIndex = 0;
            base.Text = value;
        }
    }

    internal bool IsFollowing => _isSet;

    public bool IsLocalize() => TextIndex != 0;

    public void SetText()
    {
        if (IsLocalize())
            Write(GameUtil.GetDes(TextIndex));
    }

    public void SetText(int index, Language language)
    {
        if (index != 0)
            Write(GameUtil.GetDes(index, language));
    }

    public void SetByEditor() => SetText(TextIndex, Language.Ko);

    protected override void OnEnable() => Localize();

    protected override void OnDestroy() => _follower?.Stop();

    /// <summary>A world text on the same node takes the text in place of the label.</summary>
    private void Write(string text)
    {
        if (Node.Get<TextRenderer>() is { } lettering)
            lettering.Text = text;
        else
            base.Text = text;
    }

    private void Localize()
    {
        if (!IsLocalize())
            return;

        // Until the player is loaded the label shows the language of the device's settings, or English before those.
        if (LanguageFollower.IsReady)
            SetText();
        else if (Text.Length == 0 && TableManager.String?.Find(TextIndex) is not null)
            SetText(TextIndex, UserData.Instance.UserSettingData is { IsLoaded: true } settings ? settings.UserLanguage : Language.En);
        (_follower ??= new LanguageFollower(this, SetText, () => _isSet = true)).Start();
    }
}
