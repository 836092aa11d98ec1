namespace LanternRoad.Lobby;

/// <summary>A chest on a stage's progress bar, over what is in it and what opens it.</summary>
public sealed class MilestoneLayout : CommonLayout
{
    public const float CellWidth = 140;
    public const float ChestSize = 70;

    private const float RockDegrees = 4;
    private const float RocksPerSecond = 0.6f;

    private Image chest = null!;
    private bool _isOpen;

    public void Show(Table_StageReward_Data? reward, bool claimed, int level)
    {
        ActiveUI(reward is not null);
        if (reward is null)
            return;

        SetMainRewardUI(reward, claimed, level);
        _isOpen = claimed;
        chest.Sprite = Sprites.Get(claimed ? "Icon_ChestOpen" : level == 0 ? "Icon_Chest" : "Icon_ChestGold");
    }

    protected override void OnUpdate() =>
        chest.Node.LocalRotation = _isOpen ? 0 : RockDegrees * MathF.Sin(Clock.RealTime * RocksPerSecond * MathF.Tau);

    protected override Node Build() =>
        Kit.Column(
            Kit.Icon(out chest, "Icon_Chest", ChestSize),
            Kit.Pill(
                    Kit.Icon(out icon, 36),
                    Kit.Text(out nameText).Font(Theme.CaptionSize),
                    Kit.Icon(KitArt.Check, 36).At(Anchor.Right, 24, 4).Hidden().Ref(out countObject))
                .Pad(8, 0, 14, 0).Gap(4).Height(38).Hug(),
            Kit.Text(out lvText).Font(Theme.CaptionSize).Height(30))
        .Gap(0).Pad(6, 0).Width(CellWidth);
}
