namespace LanternRoad.Lobby;

/// <summary>The frame of a skill row with an upgrade and an info button. It shows nothing, and its buttons do nothing.</summary>
public sealed class SkillLayout : View
{
    public Image icon = null!;
    public Label text = null!;

    private Button upgradeBtn = null!;
    private Button infoBtn = null!;

    // What the buttons would do; no screen fills them yet.
    private Action? onUpgrade { get; init; }
    private Action? onInfo { get; init; }
    private Action? onUpgrade2 { get; init; }

    public void SetCardUI(Table_Card_Data card, Action? onUpgrade, Action? onInfo) => ConfigButton();

    public void SetUpgradeUI(Table_Upgrade_Data row, Action? onUpgrade) => ConfigButton();

    public void ConfigButton()
    {
        upgradeBtn.RemoveAllListeners();
        infoBtn.RemoveAllListeners();
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out icon, 64).Optional(),
                Kit.Text(out text).Align(Anchor.Left).Fill(),
                Kit.IconButton(out infoBtn, KitArt.Info),
                Kit.IconButton(out upgradeBtn, KitArt.ArrowUp, ButtonStyle.Green))
            .Pad(Theme.Gap).Backed(KitArt.Plate);
}
