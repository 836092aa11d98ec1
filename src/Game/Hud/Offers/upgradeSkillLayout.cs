namespace LanternRoad.Hud;

/// <summary>
/// One offer that is priced in souls. The card decides whether the offer can be taken; the handler that its popup
/// gave it does the charging.
/// </summary>
public partial class upgradeSkillLayout : View
{
    private const int MaxSkillLevel = 5;
    private const int FrameShade = 1;
    private const int BackShade = 150;

    /// <summary>The offer could be taken when the card was filled.</summary>
    private bool _hasPoint;

    /// <summary>A click ran in this frame; it is let go in the next one, or when the card is filled again.</summary>
    private bool _clickGuard;

    /// <summary>The frame of the last click, in which a card that a purchase refilled takes no second one.</summary>
    private long _guardFrame = -1;

    // The offer: a companion's buff, a stat ("default skill"), a skill, a hero, and the hero's seat and price.
    private E_Buff_Type _buff;
    private Table_Npc_Data? _ndata;
    /// <summary>An item offer, which no screen makes.</summary>
    public Table_Item_Data? _idata { get; private set; }
    private Table_Upgrade_Data? _udata;
    private Table_Card_Data? _cdata;
    private Table_CardPlayer_Data? _pdata;
    private int _buyPrice = 1;

    /// <summary>The hero of a hero card was already in the party.</summary>
    private bool _newBuild;

    /// <summary>Counts the times the card has left the screen, which voids an ad that is still on its way.</summary>
    private int _showing;

    public Button Button => button;

    private static UserData User => UserData.Instance;

    /// <summary>The colour behind a companion's buff.</summary>
    public static ElementType GetElementType(E_Buff_Type type) => type switch
    {
        E_Buff_Type.Mana or E_Buff_Type.Stamina or E_Buff_Type.CoolTime or E_Buff_Type.Exp => ElementType.Blue,
        E_Buff_Type.Health or E_Buff_Type.Critical => ElementType.Red,
        E_Buff_Type.CriticalPer => ElementType.Yellow,
        _ => ElementType.Gray,
    };

    public void SelectUI(bool select)
    {
        newObj?.SetActive(select);
        dimObj?.SetActive(!select);
        if (upgradeButton is not null)
            Light(upgradeButton, select);
        if (selectButton is not null)
            Light(selectButton, select);
        upgradeAdsButton?.Node.SetActive(false);
    }

    public void SetBackground(ElementType type)
    {
        bg_1.Color = GameUtil.GetElementColor(type, FrameShade);
        bg_2.Color = GameUtil.GetElementColor(type, BackShade);
    }

    public void InvokeOncePerFrame(Action? action)
    {
        if (_clickGuard || _guardFrame == Clock.Frame)
            return;

        (_clickGuard, _guardFrame) = (true, Clock.Frame);
        try
        {
            action?.Invoke();
        }
        finally
        {
            StartRoutine(ReleaseGuardNextFrame());
        }
    }

    /// <summary>Lets the card be clicked again once a frame has passed.</summary>
    public Steps ReleaseGuardNextFrame()
    {
        yield return Wait.NextFrame;
        _clickGuard = false;
    }

    /// <summary>Whether the card has all that an offer is shown with; <paramref name="reason"/> names what is missing.</summary>
    public bool Validate(out string reason)
    {
        (object? Part, string Missing)[] parts =
        [
            (button, "button is null"), (newObj, "newObj is null"), (icon, "icon is null"), (text, "text is null"),
            (lvtext, "lvtext is null"), (startLayout, "startLayout is null"), (lockObj, "lockObj is null"),
            (upgradeButton is null ? "" : upgradeButton.ButtonText, "upgradeButton.ButtonText is null"),
            (upgradeButton is null ? "" : upgradeButton.ButtonIcon, "upgradeButton.ButtonIcon is null"),
        ];
        reason = Array.Find(parts, part => part.Part is null).Missing ?? "";
        return reason.Length == 0;
    }

    protected override void OnDisable() => _showing++;

    /// <summary>Wipes the last offer off the card, and lets it be clicked again.</summary>
    private void Clear(bool isTappable)
    {
        _clickGuard = false;
        button.RemoveAllListeners();
        button.Interactable = isTappable;
        lvtext.Text = "";
        foreach (var control in new[] { upgradeButton, upgradeAdsButton, selectButton })
        {
            control.RemoveAllListeners();
            control.Node.SetActive(control == upgradeButton);
        }

        foreach (var mark in new[] { newObj, lockObj, activeObj, elementObj })
            mark.SetActive(false);
    }

    private void ShowPrice(int price, E_SoulPoint soul, bool isLit, E_ButtonColor color = E_ButtonColor.PINK)
    {
        upgradeButton.ButtonText.Text = $"{price}";
        upgradeButton.ShowIcon(ResourcesLoader.LoadGoodsSprite(soul));
        Light(upgradeButton, isLit, color);
    }

    /// <summary>Puts back the ad button's visibility and the price's colour.</summary>
    private void KeepLook(bool adShown, E_ButtonColor colour)
    {
        upgradeAdsButton.Node.SetActive(adShown);
        Light(upgradeButton, colour != E_ButtonColor.DISABLE, colour);
    }

    private void ShowElement(ElementType element)
    {
        iconSub.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{element}");
        elementObj.SetActive(true);
    }

    /// <summary>Binds the price button and the ad button. <paramref name="take"/> is told whether an ad paid.</summary>
    private void BindPurchase(E_SoulPoint soul, Action<bool> take)
    {
        upgradeButton.SetListener(() => TakeIfAffordable(soul, () => take(false)));
        upgradeAdsButton.SetListener(() => InvokeOncePerFrame(() => AfterAd(() => take(true))));
    }

    private void TakeIfAffordable(E_SoulPoint soul, Action take) =>
        InvokeOncePerFrame(_hasPoint ? take : () => RunTexts.ToastNotEnough(soul));

    private void AfterAd(Action take)
    {
        var showing = _showing;
        ADManager.Instance.ShowRewardedAd(() =>
        {
            if (showing == _showing)
                take();
        });
    }
}

/// <summary>The card under the name that its popups know it by.</summary>
public sealed class upgradeSkillLayout_Sub : upgradeSkillLayout;
