namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_SelectNpc
{
    public UIButton skipButton = null!;
    public CellList<InvenUILayout> invenUILayouts = null!;

    private Label gameText = null!;
    private Label infoText = null!;
    private Node infoNoneText = null!;
    private Node _lockedHint = null!;

    // There is no close button: leaving without an answer would strand the run.
    protected override Node Build() =>
        Kit.Page(Texts.ChooseGameTitle,
            Kit.Make(out SoulPurse _),
            Showcase(Kit.Column(Bonuses()).Align(Anchor.Center)),
            Kit.Text(Texts.ChooseGameHint).Tint(Theme.Gold),
            Kit.Buttons(
                Kit.Repeat(CardCount, out upgradeSkillLayouts, _ => Create(new upgradeSkillLayout_Sub { IsUpright = true }))),
            Kit.Inset(
                Kit.Text(out infoText).Font(Theme.CaptionSize).Height(62),
                Kit.Stack(
                    Kit.ScrollRow().Align(Anchor.Center).Cover().Cells(out invenUILayouts),
                    Kit.Caption(Texts.GameHasNoCompanion).Ref(out infoNoneText)).Height(196)).Gap(2).Pad(Theme.Gap, 8),
            Kit.Button(out skipButton, Texts.SkipGame).Width(320));

    private Node Bonuses() =>
        Kit.Inset(
                Kit.Paragraph(out gameText).Font(Theme.CaptionSize).Align(Anchor.Left),
                Kit.Row(
                        Kit.Icon(KitArt.Lock, 36),
                        Kit.Paragraph(Texts.LockedBonusesHint).Font(Theme.CaptionSize).Tint(Theme.MutedText)
                            .Align(Anchor.Left).Fill())
                    .Gap(8).Ref(out _lockedHint))
            .Pad(Theme.Padding, Theme.Gap);
}
