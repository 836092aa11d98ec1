namespace LanternRoad.Hud;

/// <summary>Where a mini-game's souls are spent: pick or recruit a hero, then buy that hero's levels.</summary>
public sealed partial class Popup_InGame_Upgrade : OfferPage
{
    /// <summary>The view that a refresh repeats.</summary>
    public enum UpgradeType { Player, Skill, DefaultSkill, ConsumeItem }

    private UpgradeType _currentType;
    private Action? _endCb;

    /// <summary>The hero of the stats tab, or the companion whose buffs are shown.</summary>
    private int _pId;

    /// <summary>A refresh is being paid for. An ad closed early leaves it set until the screen is shown again.</summary>
    private bool _isRefreshing;

    /// <summary>Counts the closes, each of which voids an ad that is still on its way.</summary>
    private int _opening;

    private static CombatManager Road => CombatManager.Instance;

    public override void InitializePopup()
    {
        base.InitializePopup();
        refreshBtn.SetListener(() => HandleRefresh(false));
        refreshAdsBtn.SetListener(() => HandleRefresh(true));
        cancleBtn.SetListener(Cancel);
        cancle2Btn.SetListener(Cancel);
        confirmBtn.RemoveAllListeners();
        ToggleType.RemoveAllListeners();
        ToggleType.Changed += SetSkillType;
    }

    public override void ClosePopup()
    {
        _opening++;
        ClearSkillDatas();
        cardPlayerDict.Clear();
        base.ClosePopup();
    }

    /// <summary>Draws new offers, for gray souls or after an ad.</summary>
    public void HandleRefresh(bool isAds)
    {
        if (_isRefreshing)
            return;

        _isRefreshing = true;
        var opening = _opening;
        if (isAds)
            ADManager.Instance.ShowRewardedAd(() => FinishRefresh(opening == _opening), () => FinishRefresh(false));
        else
            User.UpdateSoulGoods(E_SoulPoint.Gray, -GameConfig.RefreshValue, FinishRefresh);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isRefreshing = false;
    }

    /// <summary>Refreshes when it was paid for, and lets the next refresh be asked for.</summary>
    /// <param name="isPaid">The souls were spent or the ad was watched, and the screen has stayed open since.</param>
    private void FinishRefresh(bool isPaid)
    {
        if (isPaid)
            Refresh();
        _isRefreshing = false;
    }

    public void ShowRefreshButtons(bool show)
    {
        refreshBtn.ButtonText.Text = $"{GameConfig.RefreshValue}";
        refreshBtn.ButtonText.Color = User.HasSoulGoods(E_SoulPoint.Gray, GameConfig.RefreshValue) ? Color.White : Color.Red;
        refreshBtn.ShowIcon(ResourcesLoader.LoadGoodsSprite(E_SoulPoint.Gray));
        refreshBtn.Node.SetActive(show);
        refreshAdsBtn.Node.SetActive(show);
    }

    private void Open()
    {
        UIManager.Instance.PlayGameUI(true, true);
        ShowPopup();
        SetFrontPopup();
    }

    private void Cancel()
    {
        _endCb?.Invoke();
        ClosePopup();
    }

    private void Refresh()
    {
        ShowRefreshButtons(false);
        ClearSkillDatas();
        switch (_currentType)
        {
            case UpgradeType.Skill when _currentPData is not null:
                SetSkillType(User.GetSoulGoods(E_SoulPoint.Green) > 0);
                break;
            case UpgradeType.DefaultSkill:
                SetDefaultUI(_pId, null, _currentType);
                break;
            case UpgradeType.ConsumeItem:
                SetupBuffs(_pId, _endCb, UpgradeType.ConsumeItem);
                break;
            default:
                SetPlayerUI(_endCb, false, _buildCb);
                break;
        }
    }

    /// <summary>Fills a card for each offer, as far as they go, and hides the other cards.</summary>
    private void Deal<T>(IReadOnlyList<T> offers, Action<upgradeSkillLayout, T, int> fill)
    {
        foreach (var (index, card) in upgradeSkillLayouts.Index())
        {
            card.Node.SetActive(index < offers.Count);
            if (index < offers.Count)
                fill(card, offers[index], index);
        }
    }
}
