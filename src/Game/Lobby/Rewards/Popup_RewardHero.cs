/*
 * Presents a hero or a companion with its card, level, stats and price, and passes the player's
 * answer to a callback. SetUI picks ShowHero or ShowNpc by the row's type, and both finish in
 * UpdatePurchaseButton, which stores the price that the answer will carry. Either button closes
 * the popup and then reports.
 */
namespace LanternRoad.Lobby;

/// <summary>Offers a hero or a companion for gems. It only asks: the caller takes the price and grants.</summary>
public sealed partial class Popup_RewardHero : LobbyPopup
{
    private const float SliderSeconds = 2;
    private const float StatsSeconds = 0.6f;

    public UIButton purchaseButton = null!;
    public UIButton skipButton = null!;

    private Loot_Card mainLayout = null!;
    private Label nameText = null!;
    private Label descText = null!;
    private Label text_Lv = null!;
    private Label text_LvPercentage = null!;
    private Slider levelSlider = null!;
    private Image elementIcon = null!;
    private List<SkillStatsLayout> skillStatsLayouts = null!;
    private List<HeroIconLayout> statsPlayer = null!;
    private List<SkillStatsLayout> statsSkill = null!;
    private Node _heroView = null!;
    private Node _npcView = null!;
    /// <summary>
    /// Price of the offer on display, set by UpdatePurchaseButton. Skipping reports it too, so the
    /// caller must look at the bool and not at the amount.
    /// </summary>
    private int _purchaseValue;

    // Parts that a scene may give the offer; no offer shows them.
    private Image? mainIcon { get; init; }
    private InvenLayout? invenLayout { get; init; }
    private SkillLayout? skillLayout { get; init; }
    private Image? sexIcon { get; init; }

    /// <param name="row">A hero's or a companion's row.</param>
    /// <param name="endcb">Learns whether it was bought, and for how much.</param>
    public void SetUI(object? row, Action<bool, int> endcb)
    {
        skipButton.SetListener(() => Answer(false));
        purchaseButton.SetListener(() => Answer(true));
        // A null row opens nothing and falls through to the last branch below, which answers
        // (false, 0) at once, so a waiting caller can go on.
        if (row != null)
            ShowPopup();

        _heroView.SetActive(row is Table_CardPlayer_Data);
        _npcView.SetActive(row is Table_Npc_Data);
        if (row is Table_CardPlayer_Data hero)
            ShowHero(hero);
        else if (row is Table_Npc_Data npc)
            ShowNpc(npc);
        else
            endcb(false, 0);

        void Answer(bool isBought)
        {
            // Closes before calling back, so that a callback which opens this popup for another
            // offer does not have it closed again.
            ClosePopup();
            endcb(isBought, _purchaseValue);
        }
    }

    public override void ShowPopup() => base.ShowPopup();

    private void ShowHero(Table_CardPlayer_Data hero)
    {
        // Takes the first card for the name and animation, so the hero needs at least one card
        // row.
        var card = TableManager.Card.GetCardList(hero.ID)[0];
        ShowProgress(hero.Name, HeroLevel.Shown(hero.ID), TableManager.CardPlayer.GetPlayerLevelProgress(hero.ID));
        descText.Text = GameUtil.GetDes(card.Name);
        elementIcon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Portraits, $"{hero.ElementType}");
        mainLayout.SetUI(hero, ConfigData.HeroCardSize2);
        mainLayout.SetAnimation(card.Animation ?? "", card.Path ?? "", loop: false);
        // The position in the list tells each row which stat to show.
        foreach (var (index, table) in skillStatsLayouts.Index())
            table.SetSkillStats(hero, card, index, StatsSeconds);
        UpdatePurchaseButton(hero.PurchaseValue);
    }

    private void ShowNpc(Table_Npc_Data npc)
    {
        // Read once and used for both the level bar and the stat rows, so the two agree.
        var progress = TableManager.Npc.GetPlayerLevelProgress(npc.ID);
        mainLayout.SetNpcCard(npc.ID, ConfigData.HeroCardSize2, null);
        // Companion levels are stored from 0 and shown from 1: a stored 0 reads "Lv.1".
        // ShowProgress expects the shown number.
        ShowProgress(npc.Name, Player.GetNpcLevel(npc.ID) + 1, progress);

        // Empties all seats first, since Zip stops at the shorter list: with two party members,
        // the last four seats would otherwise keep heroes from an earlier offer.
        statsPlayer.ForEach(icon => icon.ActiveUI(false));
        foreach (var (icon, heroId) in statsPlayer.Zip(Player.GetFiltertPlayerCardEquips()))
        {
            // An id of 1 or less, or one without a row, leaves its own seat empty; later heroes do
            // not move up.
            if (heroId > 1 && TableManager.CardPlayer.GetPlayerData(heroId, 1) is { } hero)
                icon.SetHeroIcon(hero, npc, 0, hasHero: true, null);
        }

        foreach (var (index, table) in statsSkill.Index())
            table.SetNpcValue(npc, index, progress);
        UpdatePurchaseButton(npc.PurchaseValue);
    }

    /// <param name="level">As shown.</param>
    private void ShowProgress(int name, int level, float percent)
    {
        nameText.Text = GameUtil.GetDes(name);
        text_Lv.Text = $"Lv.{level}";
        text_LvPercentage.Text = $"{GameUtil.FloatText(percent)}%";
        // The percentage is used as it is, so the bar must run to 100: 45 fills 45 of 100.
        levelSlider.Max = 100;
        // Stops a slide still running from an earlier offer, which would otherwise compete with
        // the new one. The text above shows the final value at once.
        levelSlider.KillTweens();
        levelSlider.SlideTo(percent, SliderSeconds).Eased(Ease.Linear);
    }

    private void UpdatePurchaseButton(int price)
    {
        _purchaseValue = price;
        purchaseButton.ButtonText.Text = $"{price}";
        // Checked as the offer is drawn, so gems gained while it is open do not enable the button
        // until SetUI runs again.
        var isAffordable = Player.HasGoods(price, E_Goods_Type.Gem);
        purchaseButton.SetUsable(isAffordable);
        purchaseButton.SetColorText(isAffordable ? E_ButtonColor.WHITE : E_ButtonColor.DISABLE);
    }
}
