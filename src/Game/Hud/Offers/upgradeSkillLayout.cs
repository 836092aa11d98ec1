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

    private long _clickedInFrame = -1;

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
        newObj.SetActive(select);
        upgradeAdsButton.Node.SetActive(false);
        ShowChosen(select);
    }

    /// <summary>Rims the card and lights its buttons, or undoes that.</summary>
    public void ShowChosen(bool isChosen)
    {
        _rim.SetActive(isChosen);
        Light(upgradeButton, isChosen);
        Light(selectButton, isChosen);
    }

    public void SetBackground(ElementType type)
    {
        bg_1.Color = GameUtil.GetElementColor(type, FrameShade);
        bg_2.Color = GameUtil.GetElementColor(type, BackShade);
    }

    public void InvokeOncePerFrame(Action? action)
    {
        if (_clickedInFrame == Clock.Frame)
            return;

        _clickedInFrame = Clock.Frame;
        action?.Invoke();
    }

    protected override void OnDisable() => _showing++;

    /// <summary>Wipes the last offer off the card. The click guard stays: a purchase refills its own card.</summary>
    private void Clear(bool isTappable)
    {
        button.RemoveAllListeners();
        button.Interactable = isTappable;
        _note.Text = "";
        foreach (var control in new[] { upgradeButton, upgradeAdsButton, selectButton })
        {
            control.RemoveAllListeners();
            control.Node.SetActive(control == upgradeButton);
        }

        foreach (var mark in new[] { _rim, newObj, lockObj, activeObj, elementObj })
            mark.SetActive(false);
    }

    private void ShowPrice(int verb, int price, E_SoulPoint soul, bool isLit, E_ButtonColor color = E_ButtonColor.PINK)
    {
        upgradeButton.ButtonText_Sub.Text = GameUtil.GetDes(verb);
        upgradeButton.ButtonText.Text = $"{price}";
        upgradeButton.ShowIcon(ResourcesLoader.LoadGoodsSprite(soul));
        Light(upgradeButton, isLit, color);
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
