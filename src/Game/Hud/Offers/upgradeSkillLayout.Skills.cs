namespace LanternRoad.Hud;

// The next level of a hero's skill, or of one of the hero's stats ("default skills").
public partial class upgradeSkillLayout
{
    /// <summary>Takes an offer for a hero; <paramref name="ads"/> says that an ad was watched for it.</summary>
    public delegate void LevelChosen<in TOffer>(TOffer offer, Table_CardPlayer_Data hero, bool ads, int price);

    public void SetSkill(Table_Card_Data data, Table_CardPlayer_Data pdata, LevelChosen<Table_Card_Data>? onselect)
    {
        Clear(isTappable: false);
        (_cdata, _pdata) = (data, pdata);
        var level = User.GetCardSkillLevel(data.ID);
        var price = _buyPrice = PriceLevel(data.SoulPoint, level, E_SoulPoint.Red);

        ShowIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, data.Path_Icon ?? ""));
        SetBackground(data.ElementType);
        ShowElement(data.ElementType);
        ShowStars(level);
        text.Text = Describe(data, pdata);
        lvtext.Text = $"Lv.{User.GetPlayerJump(pdata.ID)}";
        lvtext.Node.SetActive(false);
        newObj.SetActive(data.PlayerLevel > User.GetPlayerJump(pdata.ID));
        ShowPrice(price, E_SoulPoint.Red, _hasPoint, E_ButtonColor.BLUE);
        BindPurchase(E_SoulPoint.Red, _ => onselect?.Invoke(data, pdata, true, price));
    }

    public void SetDefaultSkill(Table_Upgrade_Data data, Table_CardPlayer_Data pdata, LevelChosen<Table_Upgrade_Data>? onselect)
    {
        (_udata, _pdata) = (data, pdata);
        var level = User.GetMainSkillLevel(pdata.ID, data.BuffType);
        var price = _buyPrice = PriceLevel(data.BuyPrice, level, E_SoulPoint.Green);
        ShowStat(data, level, forHero: true);
        ShowPrice(price, E_SoulPoint.Green, _hasPoint);
        BindPurchase(E_SoulPoint.Green, ads => onselect?.Invoke(data, pdata, ads, price));
    }

    /// <summary>A stat for no hero in particular, at a flat price and without a highest level.</summary>
    public void SetDefaultSkill(Table_Upgrade_Data data, Action<Table_Upgrade_Data>? onselect)
    {
        (_udata, _pdata) = (data, null);
        _hasPoint = User.HasSoulGoods(E_SoulPoint.Gray, data.BuyPrice);
        // The price keeps the colour of the card's last offer.
        var colour = upgradeButton.ButtonColor;
        ShowStat(data, User.GetMainSkillLevel(data.Index, data.BuffType), forHero: false);
        ShowPrice(data.BuyPrice, E_SoulPoint.Gray, _hasPoint);
        Light(upgradeButton, colour != E_ButtonColor.DISABLE, colour);
        BindPurchase(E_SoulPoint.Gray, _ => onselect?.Invoke(data));
    }

    /// <summary>Health and mana are refilled, where the other stats gain levels.</summary>
    public static bool IsRefill(E_Buff_Type kind) => kind is E_Buff_Type.Mana or E_Buff_Type.Health;

    /// <summary>
    /// The skill's name with its damage as the hero's power multiplies it, its mana cost and its critical figures.
    /// </summary>
    private static string Describe(Table_Card_Data skill, Table_CardPlayer_Data hero)
    {
        var damage = GameUtil.GetConvertValue(skill.MaxDamage * hero.MulipleDamage);
        return RunTexts.Format(
            Texts.SkillSummary, GameUtil.GetDes(skill.Name), damage, skill.Mana, skill.Critical, skill.CriticalPercentage);
    }

    private static (int? Detail, ElementType Back) LookOf(E_Buff_Type kind, bool forHero) => kind switch
    {
        E_Buff_Type.Mana or E_Buff_Type.Stamina => (Texts.OfferRestores, ElementType.Blue),
        E_Buff_Type.Health => (Texts.OfferRestoresHealth, ElementType.Red),
        E_Buff_Type.Power or E_Buff_Type.Critical => (Texts.OfferPerLevel, ElementType.Yellow),
        E_Buff_Type.Shield => (Texts.OfferPerLevel, ElementType.Blue),
        E_Buff_Type.CoolTime => (Texts.OfferResetsCooldowns, ElementType.Black),
        E_Buff_Type.AddHealth when forHero => (Texts.OfferRaisesBy, ElementType.Red),
        E_Buff_Type.CriticalPer when !forHero => (Texts.OfferRaisesBy, ElementType.Yellow),
        _ => (null, ElementType.Gray),
    };

    /// <summary>Answers the price of the level after this one, and notes whether it can be bought.</summary>
    private int PriceLevel(int basePrice, int level, E_SoulPoint soul)
    {
        var price = basePrice * Math.Max(1, level);
        _hasPoint = level < MaxSkillLevel && User.HasSoulGoods(soul, price);
        return price;
    }

    private void ShowStat(Table_Upgrade_Data data, int level, bool forHero)
    {
        Clear(isTappable: false);
        var kind = data.BuffType;
        var (detail, back) = LookOf(kind, forHero);
        var name = GameUtil.GetDes(kind, "N", false);
        text.Text = detail is not { } id ? name
            : kind == E_Buff_Type.CoolTime ? GameUtil.GetDes(id)
            : $"{name}\n{RunTexts.Format(id, GameUtil.FloatText(data.Value))}";
        lvtext.Text = "";
        ShowIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, GameUtil.GetBuffNewPath(kind)));
        SetBackground(back);
        ShowStars(level);
        startLayout.ActiveUI(!IsRefill(kind));
    }
}
