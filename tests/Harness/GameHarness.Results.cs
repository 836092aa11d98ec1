namespace LanternRoad.Harness;

// Short cuts to the stage result.
public sealed partial class GameHarness
{
    public bool IsAtStageResult => UIManager.Instance.popup_InGame_Result.Node.ActiveSelf;

    /// <summary>Wins the waves that are left at a stroke, until the stage result opens.</summary>
    public void WinStage()
    {
        while (!IsAtStageResult)
        {
            UserData.Instance.ResetSoulGoods(E_SoulPoint.Gray);
            RunToFight();
            WinFight();
            Road.RemoveChest(false);
        }
    }

    /// <summary>Plays through the speech of the boss that is on its way, and strikes it down.</summary>
    public void WinBossFight()
    {
        var skip = UIManager.Instance.chatUI.skipChatButton;
        RunUntil(() =>
        {
            if (CanTap(skip))
                Tap(skip);
            return IsFighting;
        });
        WinFight();
    }

    /// <summary>Confirms the receipt, and lets what follows it open.</summary>
    public void CollectReceipt()
    {
        Run(0.5f);
        Tap(UIManager.Instance.popup_RewardItem.ConfirmButton);
        Run(1.5f);
    }
}
