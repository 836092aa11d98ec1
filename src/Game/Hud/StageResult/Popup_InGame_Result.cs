namespace LanternRoad.Hud;

/// <summary>The end of a stage and of each boss battle after it: pays out, then offers the next boss or the lobby.</summary>
public sealed partial class Popup_InGame_Result : UIBase
{
    /// <summary>The road itself, then two bosses.</summary>
    private const int Tiers = 3;
    private const int LastTier = Tiers - 1;

    private Table_StageSub_Data? _stageData;
    private int _stageIndex;
    private int _stageSubIndex;
    private Action<int>? _bossCb;
    private int _bossId;

    private static UIManager Ui => UIManager.Instance;
    private static UserData User => UserData.Instance;

    /// <param name="tier">0 at the end of the road, otherwise the boss just beaten.</param>
    /// <param name="bossCb">Starts the boss battle of the given number.</param>
    public void SetUI(int tier, Action<int> bossCb)
    {
        // The sheet waits for the receipt, so that none of its buttons can cut the payout short.
        _sheet.SetActive(false);
        ShowPopup();
        (_stageIndex, _stageSubIndex) = (User.CurrentStageIndex, User.CurrentSubStageIndex);
        _stageData = TableManager.StageSub.GetStageSubData(_stageIndex);
        _bossId = tier + 1;
        OfferNextBoss(tier < LastTier);

        var stage = TableManager.StageSub.GetConvertStageIndex(_stageIndex, _stageSubIndex);
        var rows = TableManager.StageReward.GetRewardList(_stageIndex, _stageSubIndex);
        SetReward(stage, tier, User.GetStageData.GetClearCount(stage), rows, () =>
        {
            _bossCb = bossCb;
            SetExp();
            ShowStage(User.GetStageData.GetClearCount(stage), rows);
        });
    }

    /// <summary>Fills the cells of the rewards that belong to this one stage; a tier without rewards keeps its cells.</summary>
    public void SetUI()
    {
        var rows = TableManager.StageReward.GetRewardList(_stageIndex, _stageSubIndex);
        List<CommonLayout>[] cellsByTier = [commonLayout_One, commonLayout_Two, commonLayout_Three];
        foreach (var (tier, cells) in cellsByTier.Index())
        {
            if (rows?.GetValueOrDefault(TierRewards[tier]) is not { Count: > 0 } tierRows)
                continue;

            EnsureLayoutCount(cells, tierRows.Count);
            foreach (var (i, row) in tierRows.Index())
                cells[i].SetUI(row.RewardItem, RewardOf(row));
        }
    }

    /// <summary>Copies the first cell until there are enough, and shows exactly the first <paramref name="count"/>.</summary>
    public void EnsureLayoutCount(List<CommonLayout> cells, int count)
    {
        cells.Grow(cells[0], count, shown: true);
        for (var i = 0; i < cells.Count; i++)
            cells[i].Node.SetActive(i < count);
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        startBtn.SetListener(StartBoss);
        lobbyBtn.SetListener(LeaveToLobby);
        ectBtn.SetListener(LeaveToLobby);
        infoBtn.RemoveAllListeners();
        infoBtn.AddListener(() => { });
        Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_2_Combat_2, startBtn.Node);
        Ui.tutorialManager.AddTutorialTrans(TutorialStep.Step_4_Pope_Finish_1, startBtn.Node);
    }

    private void OfferNextBoss(bool isLeft)
    {
        startBtn.SetUsable(isLeft);
        startBtn.ButtonText.Text = RunTexts.Format(isLeft ? Texts.FightBoss : Texts.AllBossesBeaten, _bossId);
        lobbyBtn.SetStyle(isLeft ? ButtonStyle.Blue : ButtonStyle.Main);
    }

    private void ShowStage(int record, Dictionary<E_RewardType, List<Table_StageReward_Data>> rows)
    {
        _sheet.SetActive(true);
        AudioManager.Instance.PlaySFX(Sounds.Victory);
        titleText.Text = GameUtil.GetDes(_stageData?.Name ?? 0);
        stageText.Text = $"{_stageIndex + 1}-{_stageSubIndex + 1}";
        progressSlider.Max = LastTier;
        progressSlider.Value = record;
        for (var tier = 0; tier < Tiers; tier++)
            ShowTier(tier, isClaimed: tier < record || record == Tiers);

        SetUI();
        // Main row n fills cell n, under chest n: the first cell, the list's template, is shown as well.
        commonLayout_Main.Show(commonLayout_Main[0], [.. RowsOf(rows, E_RewardType.Main).Index()],
            (cell, main) => cell.SetMainRewardUI(main.Item, main.Index < record || record == Tiers, main.Index));

        commonLayout_Two[0].SetClearObj(record > 1);
        commonLayout_Three[0].SetClearObj(record > 2);
    }

    private void StartBoss()
    {
        ClosePopup();
        _bossCb?.Invoke(_bossId);
    }

    private void LeaveToLobby()
    {
        ClosePopup();
        CombatManager.Instance.StartGame(GAME_STATS.STOP);
        Ui.popup_Lobby.ShowPopup(UI_STATS.LOBBY, E_Shop_Type.Package, true);
    }
}
