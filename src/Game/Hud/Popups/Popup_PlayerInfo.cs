namespace LanternRoad.Hud;

/// <summary>One hero of the party, with the switches for auto-play and the experience buff.</summary>
public sealed class Popup_PlayerInfo : UIBase
{
    private HeroStatusCard _hero = null!;
    private UIButton autoBtn = null!, expBuffBtn = null!;

    // Kept for looks that the popup does not have: a flinch, a moving frame, a figure of the health and a highlight.
    private readonly Animator indicatorAnimator = new(), indicatormoveAnimator = new();
    private readonly Label hpValueText = new();
    private readonly Node hilightObject = new("Highlight");

    public float currentHPValue { get; set; }
    public float currentMPValue { get; set; }
    public ElementType element { get; set; }
    public bool isbuff { get; set; }

    public PlayerStats? playerStats => _hero.playerStats;

    /// <summary>The hero of a slot binding; -1 for an empty slot, 0 before any.</summary>
    public int playerID => _hero.playerID;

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

    /// <summary>Does nothing: the auto button always stands.</summary>
    public void SetAutoBtn(bool active)
    {
    }

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Panel(
                    Kit.Make(out _hero),
                    Kit.Buttons(Kit.Button(out autoBtn, Texts.BuffAuto), Kit.Button(out expBuffBtn, Texts.BuffLevelUp)))
                .Gap(Theme.Margin).Width(Theme.DialogWidth));

    /// <summary>Writes the changed stat's text, then redraws the bars, whatever changed.</summary>
    public void OnPlayerStatChanged(AttrType type, int newValue)
    {
        if (type == AttrType.Mana)
            OnAttrBarUpdated(AttrBar.AttrType.Mana, newValue);
        else if (type == AttrType.Health)
            OnAttrBarUpdated(AttrBar.AttrType.Health, newValue);

        _hero.UpdateHPBars();
    }

    /// <summary>Shows the hero's experience line once the player's companions are known.</summary>
    public void OnBuffStatChanged() => _hero.ShowExperienceLine();

    /// <summary>Texts are written only while the popup shows.</summary>
    public void OnAttrBarUpdated(AttrBar.AttrType type, float value)
    {
        if (Node.ActiveInTree)
            _hero.WriteStatText(type, value);
    }

    protected override void OnCreate()
    {
        _hero.UseHandlers(OnPlayerStatChanged, OnBuffStatChanged, OnAttrBarUpdated);
        _hero.ChangeBuffBtn.RemoveAllListeners();
        _hero.ChangeBuffBtn.AddListener(() => _hero.playerStats?.OnExpDelegate?.Invoke());
        _hero.ChangePlayerBtn.RemoveAllListeners();
        _hero.ChangePlayerBtn.AddListener(FillEmptySlot);
        autoBtn.SetListener(UIManager.Instance.mainUI.ToggleAutoPlay);
        expBuffBtn.SetListener(SwitchExperienceBuff);
    }

    /// <summary>Switches the run's level buff by whether a card is owned; the notice is the same either way.</summary>
    private static void SwitchExperienceBuff()
    {
        CombatManager.Instance.isLevelBuff = UserData.Instance.HasGoods(1, E_Goods_Type.ExpCard);
        UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.CannotContinue));
    }

    private void FillEmptySlot()
    {
        if (_hero.playerID < 0 && UserData.Instance.GetCardPlayerRand() is > 1 and var recruit)
            UserData.Instance.AddPlayerCardEquipList(recruit, true);
    }
}
