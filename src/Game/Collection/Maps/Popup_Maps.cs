/*
 * Shows where the party stands among the boss stages, with the current stage's boss and rewards.
 * SetUI hides the collection's UI, closes the map UI and fills everything from the current stage
 * index; ClosePopup brings the collection's UI back.
 */
namespace LanternRoad.Collection;

/// <summary>The map of the road: its bosses, where the party is, and what the chapter gives.</summary>
public sealed partial class Popup_Maps : UIBase
{
    private List<MapProductLayout> mapProductLayout = null!;
    private List<MapLayout> mapLayouts = null!;
    private MapLayout playerLayout = null!;
    private Image portrait = null!;

    /// <summary>A control that a scene may place on the map; nothing wires it.</summary>
    private UIButton? moveButton { get; init; }

    public CollectionManager? CollectionManager => CollectionManager.Instance;

    public UIManager UIManager => UIManager.Instance;

    public void SetUI()
    {
        ShowPopup();
        CollectionManager?.ActiveUI(false);
        UIManager.mapUI.ClosePopup();
        var stage = UserData.Instance.CurrentStageIndex;
        playerLayout.SetUI(UserData.Instance.GetPlayerStats()?.CardPlayer_Data);
        // A boss whose stage has no entry on the map is skipped. The current stage is passed as
        // the maximum too, so the only entry that cannot be tapped is that of the current stage's
        // boss.
        foreach (var boss in TableManager.Stage.GetStageDataByType(EnemyType.Boss).Values.Select(rows => rows[0]))
            GetMapLayout(boss.StageIndex)?.SetUI(boss, stage, stage, _ => ShowNotice());
        SetItemLayout(stage);
        SetPlayerPos(stage);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        CollectionManager?.ActiveUI(true);
    }

    public MapLayout? GetMapLayout(int stageidx) => mapLayouts.Find(entry => entry.StageIndex == stageidx);

    public void SetItemLayout(int stage)
    {
        mapProductLayout.HideAll();
        // Zip stops at the shorter side: two rewards leave the last two cells hidden, and a fifth
        // reward would find no cell.
        foreach (var (cell, id) in mapProductLayout.Zip(TableManager.Stage.GetStageRewardList(stage).Values))
            cell.SetUI(id);
        portrait.Sprite = Sprites.Get(TableManager.Stage.GetStageData(stage, EnemyType.Boss)?.Path);
    }

    /// <summary>Puts the party halfway to the next stage, or on the last.</summary>
    public void SetPlayerPos(int currentStage)
    {
        var index = mapLayouts.FindIndex(entry => entry.StageIndex == currentStage);
        if (index < 0)
            return;

        // The positions read below come from the layout, so it is brought up to date first.
        Node.Box.LayOutNow();
        // On the last entry the next one is the entry itself, and the midpoint is its own
        // position. Between stops at (-160, -70) and (160, 60) the marker lands at (0, -5).
        var next = mapLayouts[Math.Min(index + 1, mapLayouts.Count - 1)];
        playerLayout.Node.Position = (mapLayouts[index].Node.Position + next.Node.Position) / 2;
    }

    private void ShowNotice() => UIManager.popup_Info.ShowPopup(null, GameUtil.GetDes(Texts.MapNotice), 0, useTypewriter: true);
}
