using AA;

namespace OrvGames.OrvDeck.Scripts.Managers;

// The drops on the road, and the caged companion who waits behind a wave.
public sealed partial class CombatManager
{
    private const int CageStation = 0;
    private const float CageCameraTime = 0.2f;
    private const float PauseAfterCage = 2f;
    private const int EmptyCageDialogue = 1000;

    /// <summary>The party is at the cage, or in the mini-game that it led to.</summary>
    private bool _isRewardPopup;

    /// <summary>The drops lying on the road, in the order in which they fell.</summary>
    public List<Product> CacheProduct { get; } = [];

    public void ArriveCage()
    {
        if (_isRewardPopup)
            return;

        SetMove(false, true, 0f);
        _isRewardPopup = true;
        NpcCage.SetCageTrans(npcCageTransFront);
        StartRoutine(VisitCage());
    }

    /// <summary>Greets the prisoner, with a dialogue if the player has those switched on.</summary>
    public void HandleNpcCageItem(Action endcb)
    {
        NpcCage.ChatBubble?.SetBubble("Help", false);
        GetMainAlly()?.SetChatBubble("Hellow", true);
        if (!User.UserSettingData.IsChat)
        {
            endcb();
            return;
        }

        Ui.chatUI.StartDialogue(NpcCage.ChatIndex ?? EmptyCageDialogue, FirstHeroRow(), NpcCage.GetData(), true, _ => endcb());
    }

    /// <summary>Credits every drop on the road at once.</summary>
    public void RewardSoulPoint()
    {
        foreach (var drop in CacheProduct)
        {
            if (GetMainAlly() is { } hero)
                EffectManager.Instance.ShowLoopVFX(VFX_Type.CollectionExplosionYellow, hero.Node, false, null);

            drop.Credit();
        }

        AudioManager.Instance.PlaySFX(Sounds.NewItem);
        RemoveProductObject();
    }

    public void RemoveProductObject()
    {
        foreach (var drop in CacheProduct)
            drop.DestroyObejct();

        CacheProduct.Clear();
    }

    /// <summary>Discards the drops (with <paramref name="checkall"/> also unlisted ones) and hides the cage.</summary>
    public void RemoveChest(bool checkall)
    {
        RemoveProductObject();
        if (checkall)
        {
            foreach (var stray in ItemSpawn.GetAllBelow<Product>())
                stray.Kill();
        }

        NpcCage.ActiveObject(false);
    }

    /// <summary>A cage waits behind the wave whenever the player could pay for the cheapest mini-game.</summary>
    private void ArmCage()
    {
        int price = GameUtil.GetMiniGamePrice(E_MiniGameType.JumpGame);

        // The tutorial's second stage pays for its first visit.
        if (IsTutorial && User.CurrentStageIndex == 0 && User.CurrentSubStageIndex == 1 && _curDistance == 1f)
            User.UpdateSoulGoods(E_SoulPoint.Gray, price, null);

        if (!User.HasSoulGoods(E_SoulPoint.Gray, price))
        {
            NpcCage.ResetNpcState();
            return;
        }

        NpcCage.SetCage(E_MiniGameType.None, null);
        NpcCage.SetCageTrans(npcCageTransBack);
    }

    private Steps VisitCage()
    {
        if (PanToStation(CageStation, CageCameraTime))
            yield return Wait.Seconds(CageCameraTime);

        RewardSoulPoint();
        if (!NpcCage.HasItem())
        {
            LeaveCage();
            yield break;
        }

        // A cage that holds a hero has no companion row; its choice is then made without one, and so without a buff.
        int prisoner = NpcCage.GetNpcData()?.ID ?? 0;
        HandleNpcCageItem(() =>
        {
            Ui.PlayGameUI(true, true);
            StartMiniGame(E_MiniGameType.Pachinko, prisoner, () =>
            {
                LeaveCage();
                Ui.PlayGameUI(true, true);
            });
        });
    }

    private void LeaveCage()
    {
        RequestChangeCombatState(CombatStateType.MoveOn, 0f);
        _isRewardPopup = false;
        ResetStageState(PauseAfterCage);
        NpcCage.RemoveCage();
    }
}
