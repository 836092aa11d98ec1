/*
 * Draws the chosen stage from the table data and the player's clear count. SetUI fills the reward
 * tiles; SetStage sets the weather, names, arrows and start button and ends with ShowProgress,
 * which draws stars, chests and ticks. Select calls SetUI and then SetStage, and that order
 * matters because filling the tiles clears the ticks that ShowProgress sets. All of them read
 * _stageIndex and _stageSubIndex, which count from 0.
 */
namespace LanternRoad.Lobby;

// What the lobby shows of the chosen stage: its names, its rewards, and how much of it is done.
public sealed partial class Popup_Lobby
{
    private const float SpentArrowAlpha = 0.35f;

    /// <summary>A stage cleared this often shows every star and opens every chest, however many there are.</summary>
    private const int FullClears = 3;

    public Label stageText = null!;
    public List<Node> clearStarList = null!;
    public CellList<CommonLayout> rewardBasicLayouts = null!;
    public CellList<CommonLayout> rewardRandomLayouts = null!;
    public CellList<CommonLayout> rewardSpecialLayouts = null!;

    private LocalizedText titleText = null!;
    private LocalizedText _stageText = null!;
    private LocalizedText stageInfoText = null!;
    private Label _stageSubText = null!;
    private Slider progressSlider = null!;
    private List<MilestoneLayout> commonLayout_Main = null!;

    /// <summary>Fills the reward tiles.</summary>
    public void SetUI()
    {
        // A kind of reward with no entry comes back as null, and ShowRewards then shows an empty
        // list instead of the last stage's tiles.
        var rewards = TableManager.StageReward.GetRewardList(_stageIndex, _stageSubIndex);
        ShowRewards(rewardBasicLayouts, rewards.GetValueOrDefault(E_RewardType.Basic));
        ShowRewards(rewardRandomLayouts, rewards.GetValueOrDefault(E_RewardType.Specialx1));
        ShowRewards(rewardSpecialLayouts, rewards.GetValueOrDefault(E_RewardType.Specialx2));
    }

    public void SetStage()
    {
        _stageData = TableManager.StageSub.GetStageSubData(_stageIndex);
        // With no data for the chapter the old texts stay on screen, and ChangeStageSub does
        // nothing while _stageData is null.
        if (_stageData is null)
            return;

        WeatherManager.Instance.ChangeWeather((WeatherState)_stageData.Weather);
        var open = TableManager.StageSub.IsOpenStage(_stageIndex, _stageSubIndex, Player.GetStageData.GetMaxStage());
        _startButton.InfoObj.SetActive(!open);
        _startButton.SetUsable(open);

        titleText.TextIndex = _stageText.TextIndex = _stageData.Name;
        stageInfoText.TextIndex = _stageData.Desc;
        // StageSub is the index of the chapter's last stage, not a count, hence the + 1. Chapter
        // index 1, stage index 2 and StageSub 4 give "2-3(5)" here and "3/5" below.
        stageText.Text = $"{_stageIndex + 1}-{_stageSubIndex + 1}({_stageData.StageSub + 1})";
        _stageSubText.Text = $"{_stageSubIndex + 1}/{_stageData.StageSub + 1}";
        ShowArrow(_leftButton, _stageIndex > 0);
        ShowArrow(_rightButton, _stageIndex < ConfigData.MaxStage);
        ShowArrow(_leftSubButton, _stageSubIndex > 0);
        ShowArrow(_rightSubButton, _stageSubIndex < _stageData.StageSub);
        ShowProgress();
    }

    private static void ShowRewards(CellList<CommonLayout> cells, List<Table_StageReward_Data>? rows) =>
        cells.Show(rows ?? [], (cell, row) =>
        {
            cell.SetUI(row.RewardItem, new S_Reward(row.RewardId, row.RewardCount));
            cell.SetClearObj(false);
        });

    /// <summary>
    /// Only dims the arrow, which can still be tapped; ChangeStage and ChangeStageSub keep the
    /// target in range themselves.
    /// </summary>
    private static void ShowArrow(Button arrow, bool leadsOn)
    {
        arrow.Node.Group(out var group);
        group.Alpha = leadsOn ? 1 : SpentArrowAlpha;
    }

    private void ShowProgress()
    {
        // Clears are stored under one running stage number, so chapter and stage are converted
        // first.
        var clears = Player.GetStageData.GetClearCount(TableManager.StageSub.GetConvertStageIndex(_stageIndex, _stageSubIndex));
        progressSlider.Max = 2;
        progressSlider.Value = clears;
        // With 2 clears the stars at 0 and 1 light up and the third stays empty; with 3 they all
        // do.
        for (var i = 0; i < clearStarList.Count; i++)
            clearStarList[i].SetActive(clears == FullClears || i < clears);
        for (var i = 0; i < boxAnimators.Count; i++)
            boxAnimators[i].SetBool("is_open_complete", clears == FullClears || i < clears);

        // The milestones are looked up by chapter alone. A chest with no row gets null and hides
        // itself.
        var milestones = TableManager.StageReward.GetRewardList(_stageIndex).GetValueOrDefault(E_RewardType.Main) ?? [];
        for (var i = 0; i < commonLayout_Main.Count; i++)
            commonLayout_Main[i].Show(milestones.ElementAtOrDefault(i), claimed: clears == FullClears || i < clears, i);

        // The first tile of the second group is ticked from 2 clears on, that of the third from 3.
        rewardRandomLayouts[0].SetClearObj(clears > 1);
        rewardSpecialLayouts[0].SetClearObj(clears > 2);
    }
}
