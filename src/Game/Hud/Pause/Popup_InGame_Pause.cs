namespace LanternRoad.Hud;

/// <summary>Holds up a run, or ends a lost one. Each tab leaves the run for a part of the lobby.</summary>
public sealed partial class Popup_InGame_Pause : UIBase
{
    private Action<UI_STATS, bool>? _closeCB;
    private bool _isPlay;
    private UI_STATS _uiStats;

    /// <param name="replayable">False after a defeat, when the run cannot be resumed.</param>
    /// <param name="closeCB">Gets the tab chosen last, and whether the run goes on.</param>
    public void SetUI(bool replayable, Action<UI_STATS, bool> closeCB)
    {
        // A lost run cannot go on: its ways back into the run stay in place, greyed.
        playBtn.SetUsable(replayable);
        reBtn.SetUsable(replayable);
        pauseBtn.Interactable = replayable;
        ShowMood(replayable);
        _closeCB = closeCB;
        ShowPopup();
        SetFrontPopup();
        _isPlay = true;
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        playBtn.SetListener(Resume);
        pauseBtn.RemoveAllListeners();
        reBtn.SetListener(Resume);
        tab_1.SetListener(() => LeaveTo(UI_STATS.LOBBY));
        tab_2.SetListener(() => LeaveTo(UI_STATS.GATCHA));
        tab_3.SetListener(() => LeaveTo(UI_STATS.SHOP));
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        _closeCB?.Invoke(_uiStats, _isPlay);
    }

    private void Resume()
    {
        _isPlay = true;
        ClosePopup();
    }

    private void LeaveTo(UI_STATS tab)
    {
        CombatManager.Instance.StartGame(GAME_STATS.STOP);
        (_uiStats, _isPlay) = (tab, false);
        ClosePopup();
    }
}
