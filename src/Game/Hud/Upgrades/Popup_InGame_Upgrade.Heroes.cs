namespace LanternRoad.Hud;

// The hero pick. Choosing costs nothing, and a recruit stays for this run only.
public sealed partial class Popup_InGame_Upgrade
{
    private Action<int>? _buildCb;
    private Table_CardPlayer_Data? _currentPData;

    /// <summary>A hero pick offers no more heroes than this.</summary>
    private const int MostOffers = 3;

    /// <param name="endcb">Runs when the player leaves the screen.</param>
    /// <param name="enableRefreshButtons">Has no effect.</param>
    /// <param name="buildcb">Gets the id of a hero who has been recruited.</param>
    public void SetPlayerUI(Action? endcb, bool enableRefreshButtons, Action<int>? buildcb)
    {
        (_endCb, _buildCb) = (endcb, buildcb);
        _currentType = UpgradeType.Player;
        Open();
        playerUI.SetActive(true);
        ShowRefreshButtons(true);
        ClearSkillDatas();
        _currentPData = null;

        var offers = PickRandomPlayers(User.GetSoulGoods(E_SoulPoint.Green));
        Deal(offers, (card, id, index) => card.SetPlayer(id, index, OnHeroTapped));
        if (offers.Count > 0)
            upgradeSkillLayouts[0].Button.Click();

        confrimPanel.SetActive(false);
        ShowView(UpgradeType.Player);
        startLayout.Node.SetActive(false);
        RestartShowcase();
    }

    /// <summary>Heroes of the party and, while a seat is free, strangers. A dead hero who is drawn is dropped.</summary>
    public List<int> PickRandomPlayers(int soulpoint)
    {
        // Recruits count as well as owned heroes: a party full of them has no seat for a stranger.
        var isFull = User.GetEmptyEquip() < 0;
        var party = User.GetNonFilterPlayerCardEquips().Distinct().ToList();
        var offers = party.DrawDistinct(isFull ? MostOffers : MostOffers - 1).FindAll(Road.IsPlayerLive);
        if (isFull)
            return offers;

        // Earlier recruits still count as strangers, so enough are drawn to leave them out.
        var strangers = TableManager.CardPlayer.GetRandPlayer(MostOffers + party.Count, soulpoint).Except(party);
        return [.. offers, .. strangers.Take(MostOffers - offers.Count)];
    }

    private static PlayerStats? FieldStatsOf(int heroId) => Road.CurrentAlliesList.GetValueOrDefault(heroId)?.PlayerStats;

    private void OnHeroTapped(Table_CardPlayer_Data hero, bool newbuild, upgradeSkillLayout card, bool ads)
    {
        MoveSelectionTo(card);
        // A second tap on the shown hero, or an ad, opens the hero's skills and seats a newcomer, once either way.
        if (hero == _currentPData || ads)
        {
            SetSkillUI(hero, true, true, null);
            if (newbuild)
                Recruit(hero.ID);
        }

        ShowHero(hero);
    }

    /// <summary>Builds the hero on the road only when a seat in the party took it.</summary>
    private void Recruit(int heroId)
    {
        if (User.AddPlayerCardEquipList(heroId, notify: false))
            _buildCb?.Invoke(heroId);
    }

    private void ShowHero(Table_CardPlayer_Data hero)
    {
        _currentPData = hero;
        playerUI.SetActive(true);
        stand.Node.SetActive(true);
        stand.SpawnOrReuseAlly(hero);
        startLayout.Node.SetActive(true);
        startLayout.SetUI(User.GetPlayerJump(hero.ID));
        nameText.Text = GameUtil.GetDes(hero.Name);
        elementImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{hero.ElementType}");

        var stats = FieldStatsOf(hero.ID);
        playerInfo.SetActive(stats is not null);
        if (stats is null)
            return;

        (_healthBar.FillAmount, _manaBar.FillAmount) = (stats.GetHP, stats.GetMP);
        healthText.Text = $"({stats.Health}/{stats.MaxHP}){stats.GetHpString()}%";
        manaText.Text = $"({stats.Mana}/{stats.MaxMP}){stats.GetMpString()}%";
    }
}
