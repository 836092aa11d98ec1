namespace LanternRoad.Hud;

// The first two stages each end a lesson of the tutorial: it points at the boss button, and is done when that boss falls.
public sealed partial class Popup_InGame_Result
{
    private const int FirstBossTier = 1;

    private static bool IsInFirstLesson => User.GetTutorial == (int)TutorialStep.Step_2_Combat;

    private bool IsInSecondLesson =>
        User.GetTutorial == (int)TutorialStep.Step_4_Pope_Finish && (_stageIndex, _stageSubIndex) == (0, 1);

    /// <summary>The lesson is kept even if the player quits with the receipt open.</summary>
    private void SaveTutorialBeforeReceipt(int tier)
    {
        if (tier == FirstBossTier && (IsInSecondLesson || (_stageIndex, _stageSubIndex) == (0, 0)))
            SaveFinishedLesson();
    }

    /// <summary>Also runs without a receipt, so that replaying the boss makes up for a save that was lost.</summary>
    private void ContinueTutorial(int tier)
    {
        if (tier == FirstBossTier)
        {
            SaveFinishedLesson();
        }
        else if (tier == 0 && (IsInFirstLesson || IsInSecondLesson))
        {
            var step = IsInFirstLesson ? TutorialStep.Step_2_Combat_2 : TutorialStep.Step_4_Pope_Finish_1;
            Ui.tutorialManager.PlayMainTutorial(step, null, _ => StartBoss(), null);
        }
    }

    private void SaveFinishedLesson()
    {
        if (IsInFirstLesson)
            User.SaveTutorial((int)TutorialStep.Step_3_Pope);
        else if (IsInSecondLesson)
            User.SaveTutorial((int)TutorialStep.Step_5_Gatcha);
    }
}
