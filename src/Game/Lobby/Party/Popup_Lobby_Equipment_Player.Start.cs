namespace LanternRoad.Lobby;

// Paying for a run and handing over to the road.
public sealed partial class Popup_Lobby_Equipment_Player
{
    /// <summary>Covers the screen while the payment is on its way, so that the party cannot change.</summary>
    private Node _paying = null!;

    public void StartGame()
    {
        if (_paying.ActiveSelf)
            return;

        if (User.GetTutorial == (int)TutorialStep.Step_4_Pope_Finish)
            ChooseOpeningStage(1);
        else if (User.GetTutorial == (int)TutorialStep.Step_2_Combat)
            ChooseOpeningStage(0);

        var isAffordable = User.HasGoods(Cost, E_Goods_Type.Energy);
        _paying.SetActive(true);
        User.UpdateGoods(E_Goods_Type.Energy, -Cost, isPaid =>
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
                Screens.popup_Info.ShowPopup(GoShoppingIf, GameUtil.GetDes(Texts.BuyEnergyQuestion), useTypewriter: true);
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

    private static void ChooseOpeningStage(int stage) => (User.CurrentStageIndex, User.CurrentSubStageIndex) = (0, stage);

    private void SetOut()
    {
        ClosePopup();
        Screens.PlayGameUI(true, true);
        CombatManager.Instance.MoveCamera(CameraPosition.BATTLE);
        CombatManager.Instance.StartGame(GAME_STATS.START);
        foreach (var soul in (E_SoulPoint[])[E_SoulPoint.Blue, E_SoulPoint.Red, E_SoulPoint.Green, E_SoulPoint.Gray])
            User.ResetSoulGoods(soul);
        User.ResetMainSkill();
    }

    private void GoShoppingIf(bool confirmed)
    {
        if (confirmed)
            Screens.popup_Lobby.ShowPopup(UI_STATS.SHOP, E_Shop_Type.LootBox);
    }
}
