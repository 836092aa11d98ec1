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
            if (label is not LocalizedText { TextIndex: not 0 } && label.Node.Get<ConvertText>() is not { IsLocalize: true })
                label.Text = carrier.Carry(label.Text);
        }
    }
}
