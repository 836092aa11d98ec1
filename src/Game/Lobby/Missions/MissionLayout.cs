namespace LanternRoad.Lobby;

/// <summary>One mission: its reward, its progress and the button that claims it.</summary>
public class MissionLayout : View
{
    public UIButton button = null!;

    private Node completeUI = null!;
    private Node completeUI_Icon = null!;
    private Label titleText = null!;
    private Label countText = null!;
    private Label countRewardText = null!;
    private Image icon = null!;
    private Slider slider = null!;
    private Table_Mission_Data? _data;
    private Action<Table_Mission_Data>? _confirm;

    /// <summary>A developer's shortcut that a scene may place; it is never shown.</summary>
    private UIButton? testButton { get; init; }

    /// <summary>A lock that a scene may lay over the cell; missions are never locked, so it stays hidden.</summary>
    private Node? lockUI { get; init; }

    public static bool IsClaimable(Table_Mission_Data mission) =>
        RecordOf(mission) is { IsReward: false } record && Math.Max(0, record.Count) >= mission.MissionCount;

    public void Set(Table_Mission_Data data, Action<Table_Mission_Data> confirm)
    {
        testButton?.Node.SetActive(false);
        lockUI?.SetActive(false);
        (_data, _confirm) = (data, confirm);
        var record = RecordOf(data);
        var count = record?.Count ?? 0;
        var isClaimed = record is { IsReward: true };

        icon.Sprite = ResourcesLoader.LoadGoodsSprite(data.Reward_Type);
        countRewardText.Text = $"{data.Reward}";
        titleText.Text = GameUtil.GetDes(data.Name);
        countText.Text = $"{count}/{data.MissionCount}";
        slider.Value = (float)count / Math.Max(1, data.MissionCount);
        button.ButtonText.Node.SetActive(!isClaimed);
        completeUI.SetActive(isClaimed);
        completeUI_Icon.SetActive(isClaimed);
        button.SetListener(() => _confirm?.Invoke(_data!));
        button.SetUsable(IsClaimable(data));
    }

    /// <summary>Shows the first step of a chain of total missions that is begun and not yet claimed, if there is one.</summary>
    public void Set(List<Table_Mission_Data> chain, Action<Table_Mission_Data> confirm)
    {
        var current = UserData.Instance.Mission.Values
            .Where(record => !record.IsReward)
            .Select(record => chain.Find(step => step.Index == record.Id))
            .FirstOrDefault(step => step?.MissionType == E_Mission_Type.TotalMission);
        if (current != null)
            Set(current, confirm);
    }

    protected override Node Build() =>
        Kit.Card(
            Kit.Row(
                Kit.Tile(out icon, 96).Holding(Kit.Count(out countRewardText)),
                Kit.Column(
                    Kit.Text(out titleText).Align(Anchor.Left).Height(64),
                    Kit.Bar(out slider, out countText, Theme.Gold)).Gap(2).Fill(),
                Kit.Button(out button, Texts.ClaimMission, ButtonStyle.Green).MinWidth(0).Size(160, 80)),
            Kit.Picture(KitArt.Shade).Cover().Ref(out completeUI),
            Kit.Icon(KitArt.Check, 84).At(Anchor.Right, -54, 4).Ref(out completeUI_Icon));

    private static MissionData? RecordOf(Table_Mission_Data mission) =>
        UserData.Instance.Mission.GetValueOrDefault(mission.Index);
}

/// <summary>A variant of the mission cell that adds nothing yet.</summary>
public sealed class MissionLayout_Sub : MissionLayout;
