namespace LanternRoad.Hud;

/// <summary>One hero of the party, with the switches for auto-play and the experience buff.</summary>
public sealed class Popup_PlayerInfo : UIBase
{
    private HeroStatusCard hero = null!;
    private UIButton autoBtn = null!, expBuffBtn = null!;

    /// <param name="id">A party slot, not a hero.</param>
    public void SetPlayerIndicator(int id)
    {
        ShowPopup();
        hero.SetPlayerIndicator(id);
        SetPlayerIndicatorActive(hero.Node.ActiveSelf);
    }

    public void SetPlayerHeroIndicator(int hid)
    {
        ShowPopup();
        hero.SetPlayerHeroIndicator(hid);
        SetPlayerIndicatorActive(hero.Node.ActiveSelf);
    }

    public void ActiveUI(bool active, bool show)
    {
        hero.ActiveUI(active, show);
        Node.SetActive(true);
    }

    public void SetPlayerIndicatorActive(bool active) => Node.SetActive(active);

    public void ActiveBuff(bool active) => hero.ActiveBuff(active);

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Panel(
                    Kit.Make(out hero),
                    Kit.Buttons(Kit.Button(out autoBtn, Texts.BuffAuto), Kit.Button(out expBuffBtn, Texts.BuffLevelUp)))
                .Gap(Theme.Margin).Width(Theme.DialogWidth));

    protected override void OnCreate()
    {
        hero.ChangeBuffBtn.AddListener(() => hero.playerStats?.OnExpDelegate?.Invoke());
        hero.ChangePlayerBtn.AddListener(FillEmptySlot);
        autoBtn.SetListener(UIManager.Instance.mainUI.ToggleAutoPlay);
        expBuffBtn.SetListener(SwitchExperienceBuff);
    }

    private static void SwitchExperienceBuff()
    {
        var isOn = CombatManager.Instance.isLevelBuff = UserData.Instance.HasGoods(1, E_Goods_Type.ExpCard);
        UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(isOn ? Texts.ExpBuffOn : Texts.ExpBuffNeedsCard));
    }

    private void FillEmptySlot()
    {
        if (hero.playerID < 0 && UserData.Instance.GetCardPlayerRand() is > 1 and var recruit)
            UserData.Instance.AddPlayerCardEquipList(recruit, true);
    }
}
