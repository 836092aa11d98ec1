/*
 * Takes the player from the party screen into a run. StartGame picks a stage if the tutorial
 * demands one, covers the screen and has Purchases spend the energy; SetOut follows only from the
 * callback that reports success. StartTutorialGame reaches SetOut directly, without a payment.
 */
namespace LanternRoad.Lobby;

// Paying for a run and handing over to the road.
public sealed partial class Popup_Lobby_Equipment_Player
{
    /// <summary>Covers the screen while the payment is on its way, so that the party cannot change.</summary>
    private Node _paying = null!;

    public void StartGame()
    {
        if (Purchases.IsBusy)
            return;

        // These two tutorial steps force a sub-stage; at any other step the current stage stays as
        // it was.
        if (Player.GetTutorial == (int)TutorialStep.Step_4_Pope_Finish)
            ChooseOpeningStage(1);
        else if (Player.GetTutorial == (int)TutorialStep.Step_2_Combat)
            ChooseOpeningStage(0);

        // Read before spending, and used only to explain a failure: the shop question appears when
        // energy was short, not when a save failed despite enough energy.
        var isAffordable = Player.HasGoods(Cost, E_Goods_Type.Energy);
        // Raised before Run, because an answer that came at once would otherwise lower the cover
        // first and leave it up for good.
        _paying.SetActive(true);
        // With one payment and no grants, a failure stores nothing and leaves nothing owed, so the
        // next press starts afresh.
        Purchases.Run(GAME_STATS.START, [PurchaseChain.Spend(E_Goods_Type.Energy, Cost)], [], isPaid =>
        {
            _paying.SetActive(false);
            if (isPaid)
            {
                SetOut();
                AudioManager.Instance.PlaySFX(Sounds.StartGame);
                AudioManager.Instance.PlaySFX(Sounds.Horse);
            }
            else if (!isAffordable)
            {
                Ui.popup_Info.ShowPopup(GoShoppingIf, GameUtil.GetDes(Texts.BuyEnergyQuestion), useTypewriter: true);
            }
        });
    }

    /// <summary>The very first run, which is free.</summary>
    public void StartTutorialGame()
    {
        ChooseOpeningStage(0);
        SetOut();
    }

    public void StartAdventure()
    {
    }

    private static void ChooseOpeningStage(int stage) => (Player.CurrentStageIndex, Player.CurrentSubStageIndex) = (0, stage);

    /// <summary>
    /// Charges nothing itself, so a caller must settle the payment first.
    /// </summary>
    private void SetOut()
    {
        ClosePopup();
        Ui.PlayGameUI(true, true);
        CombatManager.Instance.MoveCamera(CameraPosition.BATTLE);
        CombatManager.Instance.StartGame(GAME_STATS.START);
        foreach (var soul in (E_SoulPoint[])[E_SoulPoint.Blue, E_SoulPoint.Red, E_SoulPoint.Green, E_SoulPoint.Gray])
            Player.ResetSoulGoods(soul);
        Player.ResetMainSkill();
    }

    private void GoShoppingIf(bool confirmed)
    {
        if (confirmed)
            Ui.popup_Lobby.ShowPopup(UI_STATS.SHOP, E_Shop_Type.LootBox);
    }
}
