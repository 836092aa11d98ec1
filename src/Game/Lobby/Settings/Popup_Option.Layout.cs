/*
 * Builds the settings dialog and, held above it, a hidden list of languages. Build fills the
 * fields that BindControls attaches handlers to and InitializePopup sets from the saved settings.
 * The language buttons are collected in nationButtons as they are made, so the tree has to exist
 * before the controls are bound.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Option
{
    private const float ControlWidth = 300;

    protected override Node Build() =>
        Kit.Popup(out dimButton,
                Kit.Dialog(Texts.SettingsTitle, out closeButton,
                    Kit.Parchment(
                        Setting("Icon_Bell", Texts.SettingSound, Kit.Switch(out soundToggle)),
                        Setting("Icon_Music", Texts.SettingMusic, Kit.Slider(out bgmVolumeSlider).Width(ControlWidth)),
                        Setting("Icon_Sound", Texts.SettingEffects, Kit.Slider(out sfxVolumeSlider).Width(ControlWidth)),
                        Kit.Divider(),
                        Setting("Icon_Vibration", Texts.SettingVibration, Kit.Switch(out hapticToggle)),
                        Setting("Icon_Companions", Texts.SettingDialogue, Kit.Switch(out chatToggle)),
                        Kit.Divider(),
                        Setting("Icon_Language", Texts.SettingLanguage, LanguageButton(out languageDropdown).Width(ControlWidth)))
                    .Gap(8),
                    Kit.Inset(
                        Kit.Row(
                            Kit.Icon("Icon_Player", 64),
                            Kit.Column(Kit.Caption(Texts.PlayerId).Align(Anchor.Left), Kit.Text(out uidText).Align(Anchor.Left))
                                .Gap(0).Fill(),
                            Kit.Tag(out accountText, Theme.Green))),
                    Kit.Buttons(
                        Kit.Button(out removeSaveDataButton, Texts.DeleteAccount, ButtonStyle.Red),
                        Kit.Button(out emailButton, Texts.ContactSupport))))
            .Holding(LanguageList());

    /// <summary>
    /// The text fills the space between icon and control, which lines the controls up at the right
    /// edge.
    /// </summary>
    private static Node Setting(string picture, Words words, Node control) =>
        Kit.Row(Kit.Icon(picture, 56), Kit.Text(words).Align(Anchor.Left).Fill(), control).Height(80);

    /// <summary>
    /// Shared by the button in the settings and the choices in the list. It starts out selected;
    /// SetLanguageBtn later changes that for the choices alone.
    /// </summary>
    private static Node LanguageButton(out UIButton button)
    {
        var node = Kit.Tab(out button).Align(Anchor.Left).Gap(12);
        button.SetSelected(true);
        return node;
    }

    /// <summary>
    /// Language.None is left out because it is no choice for a player. The list stays hidden until
    /// languageDropdown shows nationPopup.
    /// </summary>
    private Node LanguageList() =>
        Kit.Popup(
                Kit.Dialog(Texts.SettingLanguage,
                        Kit.Grid(2, [.. Enum.GetValues<Language>().Where(each => each != Language.None).Select(LanguageChoice)]))
                    .Holding(Kit.CloseButton(out closeNationPopupButton).At(Anchor.TopRight, 16, 34)).Nudge(0, 90))
            .Hidden().Ref(out nationPopup);

    /// <summary>
    /// Value carries the enum number, from which ShowLanguage derives icon and name and which a tap
    /// passes to ChooseLanguage. The tick is kept as InfoObj for SetLanguageBtn to show on the
    /// current language.
    /// </summary>
    private Node LanguageChoice(Language language)
    {
        var tick = Kit.Icon(KitArt.Check, 44).At(Anchor.TopRight, 8, 10);
        var node = LanguageButton(out var button).Height(88).Holding(tick);
        button.InfoObj = tick;
        button.Value = (int)language;
        // Each call appends, so building the tree twice would leave the first set of buttons in
        // the list.
        nationButtons.Add(button);
        return node;
    }
}
