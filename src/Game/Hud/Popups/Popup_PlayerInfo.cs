namespace LanternRoad.Hud;

/// <summary>One hero of the party, with the switches for auto-play and the experience buff.</summary>
public sealed class Popup_PlayerInfo : UIBase
{
    private HeroStatusCard _hero = null!;
    private UIButton autoBtn = null!, expBuffBtn = null!;

    /// <param name="id">A party slot, not a hero.</param>
    public void SetPlayerIndicator(int id)
    {
        ShowPopup();
        _hero.SetPlayerIndicator(id);
        SetPlayerIndicatorActive(_hero.Node.ActiveSelf);
    }

    public void SetPlayerHeroIndicator(int hid)
    {
        ShowPopup();
        _hero.SetPlayerHeroIndicator(hid);
        SetPlayerIndicatorActive(_hero.Node.ActiveSelf);
    }

    public void ActiveUI(bool active, bool show)
    {
        _hero.ActiveUI(active, show);
        Node.SetActive(true);
    }

    public void SetPlayerIndicatorActive(bool active) => Node.SetActive(active);

    public void ActiveBuff(bool active) => _hero.ActiveBuff(active);

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Panel(
                    Kit.Make(out _hero),
                    Kit.Buttons(Kit.Button(out autoBtn, Texts.BuffAuto), Kit.Button(out expBuffBtn, Texts.BuffLevelUp)))
                .Gap(Theme.Margin).Width(Theme.DialogWidth));

    protected override void OnCreate()
    {
        _hero.ChangeBuffBtn.AddListener(() => _hero.playerStats?.OnExpDelegate?.Invoke());
        _hero.ChangePlayerBtn.AddListener(FillEmptySlot);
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
        if (_hero.playerID < 0 && UserData.Instance.GetCardPlayerRand() is > 1 and var recruit)
            UserData.Instance.AddPlayerCardEquipList(recruit, true);
    }
}
