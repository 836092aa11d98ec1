/*
 * Fills the card with one of three offers: a hero, a companion's buff or a mini-game. Each filling
 * method wipes the card with Clear, works out _hasPoint, shows the offer and binds its listeners
 * last, since Clear removes them. Price taps on a hero or a buff pass through TakeIfAffordable,
 * which reads _hasPoint as it was set at filling, while an ad skips that check. A mini-game goes
 * through Choose, which calls its handler whatever the balance.
 */
namespace LanternRoad.Hud;

// Heroes, companions' buffs and mini-games. The prices of the first two are thresholds, which nobody charges.
public partial class upgradeSkillLayout
{
    private const int GameStars = 3;

    /// <param name="hero">The card's hero.</param>
    /// <param name="newbuild">The hero is not in the party.</param>
    /// <param name="card">The card that was tapped.</param>
    /// <param name="ads">An ad was watched for it.</param>
    public delegate void HeroChosen(Table_CardPlayer_Data hero, bool newbuild, upgradeSkillLayout card, bool ads);

    private E_MiniGameType _gameType = E_MiniGameType.None;
    private List<Table_Npc_Data> _Npc_Datas = [];
    private Action<List<Table_Npc_Data>, E_MiniGameType, upgradeSkillLayout>? _onCb;

    public E_MiniGameType GameType => _gameType;

    public void SetPlayer(int id, int index, HeroChosen? onselect)
    {
        // An unknown id leaves before Clear, so the card keeps its last offer along with that
        // offer's listeners.
        if (TableManager.CardPlayer.GetPlayerData(id) is not { } hero)
            return;

        Clear(isTappable: true);
        _pdata = hero;
        var inParty = _newBuild = User.CheckPlayerEquip(id);
        var hasRecruit = User.GetNonFilterPlayerCardEquips().Count != User.GetFiltertPlayerCardEquips().Count;
        // A hero in the party can be chosen at any balance; one outside it needs the green souls.
        _hasPoint = inParty || User.HasSoulGoods(E_SoulPoint.Green, hero.SoulPoint);

        ShowIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, hero.Path ?? ""), isPortrait: true);
        ShowElement(hero.ElementType);
        var power = $"{GameUtil.GetDes(Texts.StatPower)}:<color=#FF0000>{hero.MulipleDamage}</color>";
        text.Text = $"{GameUtil.GetDes(hero.Name)}\n{power}";
        ShowPrice(hero.SoulPoint, E_SoulPoint.Green, _hasPoint);
        upgradeButton.Node.SetActive(!inParty);
        Light(selectButton, index == 0);
        selectButton.Node.SetActive(inParty);
        upgradeAdsButton.Node.SetActive(!inParty && !hasRecruit);
        ShowStars(User.GetPlayerJump(id));
        newObj.SetActive(!inParty);
        lvtext.Node.SetActive(false);
        SetBackground(hero.ElementType);

        button.AddListener(() => TakeIfAffordable(E_SoulPoint.Green, () => Choose(false)));
        upgradeButton.SetListener(() => TakeIfAffordable(E_SoulPoint.Green, () => Choose(false)));
        selectButton.SetListener(() => TakeIfAffordable(E_SoulPoint.Green, () => ChooseLit(false)));
        upgradeAdsButton.SetListener(() => AfterAd(() => ChooseLit(true)));

        // The party is asked again at the tap, so newbuild follows the party as it is then, not as
        // it was at filling.
        void Choose(bool ads) => onselect?.Invoke(hero, !User.CheckPlayerEquip(id), this, ads);

        void ChooseLit(bool ads)
        {
            Light(selectButton, true);
            Choose(ads);
            SetBackground(hero.ElementType);
        }
    }

    public void SetBuffs(Table_Npc_Data npc, E_Buff_Type buff, float value, Action<Table_Npc_Data, E_Buff_Type>? onselect)
    {
        // A buff leaves the ad button and the price's colour as the card's last offer had them.
        var (adShown, colour) = (upgradeAdsButton.Node.ActiveSelf, upgradeButton.ButtonColor);
        // Clear hides the ad button, so its state has to be read before this.
        Clear(isTappable: false);
        (_ndata, _buff) = (npc, buff);
        var isActive = User.IsActiveNpcBuff(npc.ID, buff);
        _hasPoint = !isActive && User.HasSoulGoods(E_SoulPoint.Gray, npc.PurchaseValue);

        ShowIcon(ResourcesLoader.LoadBuffSprite(buff));
        SetBackground(GetElementType(buff));
        ShowStars(User.GetNpcLevel(npc.ID));
        text.Text = $"{GameUtil.GetDes(buff, "N", false)}\n+{GameUtil.FloatText(value)}%";
        activeObj.SetActive(isActive);
        ShowPrice(npc.PurchaseValue, E_SoulPoint.Gray, _hasPoint);
        // ShowPrice has just lit the price by _hasPoint, so the kept colour has to be put back
        // after it.
        KeepLook(adShown, colour);
        BindPurchase(E_SoulPoint.Gray, _ => onselect?.Invoke(npc, buff));
    }

    /// <summary>A game without companions is locked.</summary>
    public void SetMiniGame(
        List<Table_Npc_Data>? npcs, E_MiniGameType type, Action<List<Table_Npc_Data>, E_MiniGameType, upgradeSkillLayout>? onCb)
    {
        if (!Validate(out _))
            return;

        Clear(isTappable: true);
        (_Npc_Datas, _onCb, _gameType) = (npcs ?? [], onCb, type);
        ShowIcon(ResourcesLoader.LoadGameTypeSprite(type));
        text.Text = GameUtil.GetDes(type, true, 0);
        lvtext.Text = GameUtil.GetDes(type, false, 0);
        SelectUI(false);
        var price = GameUtil.GetMiniGamePrice(type);
        _hasPoint = User.HasSoulGoods(E_SoulPoint.Gray, price);
        ShowPrice(price, E_SoulPoint.Gray, isLit: false);
        // Null and empty lists both end here, before a listener is bound, so a tap on a locked
        // card calls nothing.
        if (npcs is not { Count: > 0 })
        {
            ShowLocked();
            return;
        }

        // The background is picked by number: a game type of value 2 takes the element of value 3,
        // so reordering either enum changes the colours.
        SetBackground((ElementType)((int)type + 1));
        ShowStars(GameStars);

        // The price only tells what a game costs: the card is what is tapped, once to select and again to pay.
        button.AddListener(Choose);
    }

    /// <summary>A tap that comes while the card's own handler runs is dropped.</summary>
    private void Choose()
    {
        if (_clickGuard)
            return;

        _clickGuard = true;
        try
        {
            // Selected before the handler runs, so a handler that clears the selection, even this
            // card's, has the last word.
            SelectUI(true);
            _onCb?.Invoke(_Npc_Datas, _gameType, this);
        }
        finally
        {
            // Released even when the handler throws, or later taps would be dropped until the card
            // is filled again.
            _clickGuard = false;
        }
    }

    /// <summary>
    /// Has to follow ShowPrice, whose figure the locked text replaces.
    /// </summary>
    private void ShowLocked()
    {
        SetBackground(ElementType.Gray);
        ShowStars(0);
        lockObj.SetActive(true);
        upgradeButton.ActiveIcon(false);
        upgradeButton.ButtonText.Text = GameUtil.GetDes(Texts.OfferLocked);
    }
}
