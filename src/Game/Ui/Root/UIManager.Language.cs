namespace OrvGames.OrvDeck.Scripts.Managers;

// A change of language reaches every text at once, also those that code wrote and those of screens not shown now.
public sealed partial class UIManager
{
    private Language _shownLanguage;

    private void FollowLanguage()
    {
        var settings = UserData.Instance.UserSettingData;
        _shownLanguage = settings.UserLanguage;
        settings.AddChangeLanguageEvent(CarryTexts, invoke: false);
    }

    private void CarryTexts()
    {
        var language = UserData.Instance.UserSettingData.UserLanguage;
        if (language == _shownLanguage || !Node.Exists())
            return;

        var carrier = new TextCarrier(_shownLanguage, language);
        _shownLanguage = language;
        foreach (var label in Runtime.Current.Root.GetAllBelow<Label>(includeHidden: true))
        {
            // Fixed labels follow the language themselves once the player is loaded; before that, as on the
            // start-up screens, they are rewritten here.
            if (label is LocalizedText { TextIndex: not 0 } localized)
            {
                if (!localized.IsFollowing)
                    localized.SetText(localized.TextIndex, language);
            }
            else if (label.Node.Get<ConvertText>() is { IsLocalize: true } converted)
            {
                if (!converted.IsFollowing)
                    converted.SetText();
            }
            else
            {
                label.Text = carrier.Carry(label.Text);
            }
        }
    }
}
