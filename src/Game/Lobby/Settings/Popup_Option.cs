/*
 * Connects the settings controls to the player's saved settings. InitializePopup binds the
 * handlers once and then refreshes each control from Settings. A change goes to Settings at once,
 * while Prefs.Save waits for ClosePopup. The language list is an inner popup that the language
 * button opens and a choice or its own close button hides.
 */
namespace LanternRoad.Lobby;

/// <summary>The settings: sound, vibration, dialogue and language, with the player's id, support and account deletion.</summary>
public sealed partial class Popup_Option : LobbyPopup
{
    private const string MailSubject = "Support Inquiry";
    private const string MailBody = "Hello,\n\nPlease describe your issue here.\n\nThank you.";

    public Button removeSaveDataButton = null!;
    public Button emailButton = null!;
    public UIButton languageDropdown = null!;
    public UIButton closeNationPopupButton = null!;
    public List<UIButton> nationButtons = [];
    public Toggle hapticToggle = null!;
    public Toggle chatToggle = null!;

    private Label uidText = null!;
    private Label accountText = null!;
    private Node nationPopup = null!;
    private int nationID;

    private static UserSettingData Settings => Player.UserSettingData;

    public override void InitializePopup()
    {
        // Tested before the base call so that the handlers are added on the first run only; a
        // second += or AddListener would make one tap act twice.
        if (!isBaseInit)
            BindControls();
        base.InitializePopup();

        uidText.Text = Player.GetInstanceID();
        // Any login type other than Google's is shown as a guest.
        accountText.Text = Player.LoginType == UserData.GoogleLoginType ? "GOOGLE" : "GUEST";
        // Set silently, as this shows a saved value and is not a change by the player.
        hapticToggle.SetSilently(Settings.IsHaptic);
        chatToggle.SetSilently(Settings.IsChat);
        nationPopup.SetActive(false);
        SetLanguageBtn((int)Settings.UserLanguage);
        ShowVolumes();
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        SetFrontPopup();
    }

    // Written out here rather than at each change, because a dragged slider changes every frame.
    public override void ClosePopup()
    {
        // Checked before the base call closes the popup, so that closing one that is not showing
        // writes nothing.
        if (Node.ActiveSelf)
            Prefs.Save();
        base.ClosePopup();
    }

    /// <summary>Shows a language on the language button and ticks it in the list.</summary>
    public void SetLanguageBtn(int language)
    {
        nationID = language;
        ShowLanguage(languageDropdown, language);
        foreach (var button in nationButtons)
        {
            // Each choice is drawn from its own Value; nationID decides only the tick and the
            // selected look.
            ShowLanguage(button, button.Value);
            button.InfoObj.SetActive(button.Value == nationID);
            button.SetSelected(button.Value == nationID);
        }
    }

    private static void ShowLanguage(UIButton button, int language)
    {
        // The sprite name ends in the enum's number, so language 2 uses nation_2; renumbering
        // Language would mix up the icons.
        button.SetItemIcon($"nation_{language}");
        button.ButtonText.Text = GameUtil.GetDesc((Language)language);
    }

    private static void AskToDeleteAccount() =>
        Ui.popup_Info.ShowPopup(
            confirmed =>
            {
                if (confirmed)
                    Player.RemoveUserData();
            },
            GameUtil.GetDes(Texts.DeleteAccountQuestion),
            useTypewriter: true);

    /// <summary>
    /// Subject and body are escaped because spaces and line breaks cannot stand in a mailto
    /// address: a space becomes %20 and a line break %0A.
    /// </summary>
    private static void WriteToSupport() =>
        Links.WriteMail(
            $"mailto:{GameConfig.email}?subject={Uri.EscapeDataString(MailSubject)}&body={Uri.EscapeDataString(MailBody)}",
            GameConfig.email);

    private void BindControls()
    {
        removeSaveDataButton.AddListener(AskToDeleteAccount);
        emailButton.AddListener(WriteToSupport);
        hapticToggle.Changed += on => Settings.SetHaptic(on);
        chatToggle.Changed += on => Settings.SetChat(on);
        languageDropdown.SetListener(() => nationPopup.SetActive(true));
        closeNationPopupButton.SetListener(() => nationPopup.SetActive(false));
        // Relies on Build having filled nationButtons; a button added later would get no listener.
        foreach (var button in nationButtons)
            button.SetListener(() => ChooseLanguage(button.Value));
        BindSound();
    }

    /// <summary>
    /// Stores the choice, hides the list and moves the tick; the write to disk follows when the
    /// settings close.
    /// </summary>
    private void ChooseLanguage(int language)
    {
        Settings.SetLanguage((Language)language);
        nationPopup.SetActive(false);
        SetLanguageBtn(language);
    }
}
