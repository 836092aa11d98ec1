/*
 * Moves the lobby between chapters and stages and remembers the choice on the player. ChangeStage
 * first has the camp change its map and selects the chapter's first stage once that is reported
 * done, while ChangeStageSub selects at once within the chapter. Both end in Select, which stores
 * the indices and redraws the stage. BindStageSelector connects the buttons, the toggle and the
 * language event to these methods.
 */
namespace LanternRoad.Lobby;

// The stage selector: which chapter and stage the next run plays.
public sealed partial class Popup_Lobby
{
    public Button _leftButton = null!;
    public Button _rightButton = null!;
    public Button _leftSubButton = null!;
    public Button _rightSubButton = null!;

    /// <summary>On shows the chapter's description in place of the rewards.</summary>
    public Toggle toggle = null!;

    private LocalizedText toggleInfoText = null!;
    private Node stageRewardObj = null!;
    private Node stageInfoObj = null!;
    private int _stageIndex;
    private int _stageSubIndex;
    private Table_StageSub_Data? _stageData;
    /// <summary>
    /// True from the start of a map change until its callback, so that quick taps cannot start a
    /// second one.
    /// </summary>
    private bool _isChangingStage;

    public void ChangeStage(int direction)
    {
        AudioManager.Instance.PlaySFX(Sounds.Click);
        var target = _stageIndex + direction;
        if (_isChangingStage || target < 0 || target > ConfigData.MaxStage)
            return;

        _stageIndex = target;
        // Raised before the call, so it is also lowered correctly if the callback runs straight
        // away.
        _isChangingStage = true;
        Camp.ChangeMap(target, true, changed =>
        {
            if (changed)
                Select(_stageIndex, 0);
            _isChangingStage = false;
        });
    }

    public void ChangeStageSub(int direction)
    {
        if (_stageData is null)
            return;

        AudioManager.Instance.PlaySFX(Sounds.Click);
        // At either end the clamp returns the current stage, and nothing is redrawn.
        var target = Math.Clamp(_stageSubIndex + direction, 0, _stageData.StageSub);
        if (target != _stageSubIndex)
            Select(_stageIndex, target);
    }

    // The numbering puts the first stage of a chapter one past the end of the chapter before it.
    private static (int Chapter, int Stage) FirstUnclearedStage()
    {
        var (chapter, stage) = TableManager.StageSub.GetStageSubIndex(Player.GetStageData.GetMaxStage());
        var last = TableManager.StageSub.GetStageSubData(chapter)?.StageSub ?? 0;
        // If a chapter's last index is 4, stage 5 means the chapter is done and becomes stage 0 of
        // the next. After the final chapter there is no next one, so its last stage is kept.
        if (stage <= last)
            return (chapter, stage);
        return chapter < ConfigData.MaxStage ? (chapter + 1, 0) : (chapter, last);
    }

    private void BindStageSelector()
    {
        // The method is taken from _equipmentUI right here, so Build must have filled that field
        // already.
        SetUIButton(_startButton, _equipmentUI.SetUI);
        SetButton(_leftButton, () => ChangeStage(-1));
        SetButton(_rightButton, () => ChangeStage(1));
        SetButton(_leftSubButton, () => ChangeStageSub(-1));
        SetButton(_rightSubButton, () => ChangeStageSub(1));
        // The buttons drop their old listeners, but this handler is added to those present, so
        // binding twice would run it twice.
        toggle.Changed += ShowDescription;
        Player.UserSettingData.AddChangeLanguageEvent(ShowProgress, invoke: false);
    }

    private void Select(int chapter, int stage)
    {
        Player.CurrentStageIndex = _stageIndex = chapter;
        Player.CurrentSubStageIndex = _stageSubIndex = stage;
        SetUI();
        SetStage();
    }

    private void ShowDescription(bool shown)
    {
        toggleInfoText.TextIndex = shown ? Texts.StageStory : Texts.StageRewards;
        stageRewardObj.SetActive(!shown);
        stageInfoObj.SetActive(shown);
    }
}
