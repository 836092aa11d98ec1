namespace LanternRoad.Lobby;

/// <summary>The day's missions, with their progress and rewards.</summary>
public sealed partial class Popup_Lobby_Mission : LobbyPopup
{
    public UIButton acceptAllBtn = null!;
    public CellList<MissionLayout> missionLayouts = null!;
    public ResetCountdown countdown = null!;

    private UIButton dailiyBtn = null!;
    private UIButton totlaBtn = null!;
    private Node _tabs = null!;

    /// <summary>The list chosen last. Every redraw shows the daily one, the only list that gains progress.</summary>
    private E_Mission_Type _mission_Type;

    /// <summary>A cell for a scene to copy; the list makes its own.</summary>
    private MissionLayout? missionPrefab { get; init; }

    private List<Table_Mission_Data> Missions => TableManager.Mission.GetMission(_mission_Type);

    public void SetUI()
    {
        ShowInFront();
        Redraw();
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        acceptAllBtn.SetListener(RecieveAll);

        // Only daily missions gain progress, so both tabs lead to them.
        dailiyBtn.SetListener(() => Select(E_Mission_Type.DailiyMission));
        totlaBtn.SetListener(() => Select(E_Mission_Type.TotalMission));
        _tabs.SetActive(TableManager.Mission.GetMission(E_Mission_Type.TotalMission).Count > 0);
    }

    private void Select(E_Mission_Type type)
    {
        _mission_Type = type;
        Redraw();
    }

    private void Redraw()
    {
        if (!Node.ActiveSelf)
            return;

        SetFrontPopup();
        _mission_Type = E_Mission_Type.DailiyMission;
        dailiyBtn.MarkOpen(true);
        totlaBtn.MarkOpen(false);
        countdown.Restart();
        acceptAllBtn.SetUsable(!_isReceivingAll && Missions.Exists(CanClaim));
        missionLayouts.Show(Missions, (cell, mission) => cell.Set(mission, Claim));
    }
}
