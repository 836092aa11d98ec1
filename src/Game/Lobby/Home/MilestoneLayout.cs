/*
 * Shows one milestone reward as a small cell with a chest, which rocks until its reward is claimed
 * and then stays still. Build makes the widgets, Show fills them for a stage, and OnUpdate turns
 * the chest according to the _isOpen that Show has stored.
 */
namespace LanternRoad.Lobby;

/// <summary>A chest on a stage's progress bar, beside what is in it and what opens it.</summary>
public sealed class MilestoneLayout : CommonLayout
{
    public const float CellWidth = 186;
    public const float CellHeight = 66;

    private const float ChestSize = 58;
    private const float RockDegrees = 4;
    private const float RocksPerSecond = 0.6f;

    private Image _chest = null!;
    private bool _isOpen;

    public void Show(Table_StageReward_Data? reward, bool claimed, int level)
    {
        // Without a reward the cell is hidden and keeps its old contents, so a later call has to
        // fill everything again.
        ActiveUI(reward is not null);
        if (reward is null)
            return;

        SetMainRewardUI(reward, claimed, level);
        _isOpen = claimed;
        // Level counts from 0: unclaimed, the first chest is plain and later ones are gold.
        // Claimed chests share one open picture.
        _chest.Sprite = Sprites.Get(claimed ? "Icon_ChestOpen" : level == 0 ? "Icon_Chest" : "Icon_ChestGold");
    }

    /// <summary>
    /// The sine swings between -4 and 4 degrees, and at 0.6 rocks per second one full swing takes
    /// about 1.7 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        _chest.Node.LocalRotation = _isOpen ? 0 : RockDegrees * MathF.Sin(Clock.RealTime * RocksPerSecond * MathF.Tau);

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out _chest, "Icon_Chest", ChestSize),
                Kit.Column(
                        Kit.Caption(out lvText).Height(28),
                        Kit.Row(Kit.Icon(out icon, 30), Kit.Text(out nameText).Font(Theme.CaptionSize)).Gap(4).Height(30))
                    .Gap(-2).Fill(),
                Kit.Icon(KitArt.Check, 36).At(Anchor.TopRight, 10, 8).Hidden().Ref(out countObject))
            .Gap(0).Pad(6, 4, 8, 4).Size(CellWidth, CellHeight).Backed(KitArt.Inset).With(new Surface());
}
