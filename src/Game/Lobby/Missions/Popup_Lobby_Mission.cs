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

    private static List<Table_Mission_Data> Missions => TableManager.Mission.GetMission(E_Mission_Type.DailiyMission);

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
        dailiyBtn.SetListener(Redraw);
        totlaBtn.SetListener(Redraw);
        dailiyBtn.SetSelected(true);
        _tabs.SetActive(TableManager.Mission.GetMission(E_Mission_Type.TotalMission).Count > 0);
    }

    private void Redraw()
    {
        if (!Node.ActiveSelf)
            return;

        countdown.Restart();
        acceptAllBtn.SetUsable(!_isReceivingAll && Missions.Exists(CanClaim));
        missionLayouts.Show(Missions, (cell, mission) => cell.Set(mission, Claim));
    }
}
