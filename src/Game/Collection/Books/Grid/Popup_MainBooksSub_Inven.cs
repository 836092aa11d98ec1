namespace LanternRoad.Collection;

/// <summary>The grid at the foot of a page: all items by kind, or the heroes or companions nine at a time.</summary>
public sealed partial class Popup_MainBooksSub_Inven : UIBase
{
    /// <param name="value">A product's count, or the id of a hero or companion.</param>
    public delegate void PickHandler(InvenType type, int value, object? row, BaseLayout? cell);

    private const int showcount = 9;
    private const float SettleSeconds = 0.1f;

    public List<InvenUILayout> heroLayouts = null!;
    public UIButton LeftButton = null!, RightButton = null!;
    public Label pageText = null!;
    private Node equipmentTrans = null!, productTrans = null!, playerTrans = null!;

    private PickHandler? onselectcb;
    private InvenType type;
    private int page;
    private int maxPage;

    private static UserData User => UserData.Instance;

    /// <summary>Lists one kind and picks its first entry.</summary>
    public void SetUI(InvenType type, PickHandler? onselectcb)
    {
        ShowPopup();
        LeftButton.SetListener(PrevPage);
        RightButton.SetListener(NextPage);
        var isPaged = type is InvenType.Hero or InvenType.NPC;
        foreach (var pager in (Node[])[pageText.Node, LeftButton.Node, RightButton.Node])
            pager.SetActive(isPaged);
        this.onselectcb = onselectcb;
        this.type = type;
        page = 0;
        equipmentTrans.SetActive(false);
        productTrans.SetActive(type == InvenType.Product);
        playerTrans.SetActive(type is InvenType.Hero or InvenType.NPC);
        if (type == InvenType.Product)
            SetProduct((row, count, cell) => onselectcb?.Invoke(InvenType.Product, count, row, cell));
        else
            LoadPage();
    }

    /// <summary>Keeps the page within the pages of the last fill, labels it, and lists it again.</summary>
    public void LoadPage()
    {
        ClampPage();
        if (type == InvenType.Hero)
            SetHero(onselectcb);
        else if (type == InvenType.NPC)
            SetNpc(onselectcb);
    }

    public void NextPage() => TurnTo(page + 1);

    public void PrevPage() => TurnTo(page - 1);

    /// <param name="select">Not used: a pick is reported to the handler given to <see cref="SetUI"/>.</param>
    public void SetHero(PickHandler? select = null)
    {
        var heroes = PageOf([.. TableManager.CardPlayer.GetAllCardPlayer()
            .OrderByDescending(hero => (User.CheckPlayerEquip(hero.ID), User.IsFindCardPlayer(hero.ID)))]);
        ShowCards(heroes, (card, hero) =>
            card.SetHeroEquip(hero.ID, (_, _, _) => onselectcb?.Invoke(InvenType.Hero, hero.ID, hero, null)));
        if (heroes.Count > 0)
            StartRoutine(PickFirstCardOnceSettled());
    }

    /// <param name="select">Not used: a pick is reported to the handler given to <see cref="SetUI"/>.</param>
    public void SetNpc(PickHandler? select = null)
    {
        var npcs = PageOf([.. TableManager.Npc.GetAllCardNpc().OrderByDescending(npc => (User.HasNpc(npc.ID), npc.ClassLevel))]);
        npcs = [.. npcs.OrderByDescending(npc => User.IsFindNpc(npc.ID))];
        ShowCards(npcs, (card, npc) => card.SetNpcUI(npc, (_, _) => onselectcb?.Invoke(InvenType.NPC, npc.ID, npc, null)));
        if (npcs.Count > 0)
            heroLayouts[0].Button.Click();
    }

    // Recipes have no grid, and the grid has no counter.
    public void SetCraft(CraftType kind, Action<Table_Craft_Data, int>? callback) { }

    public void UpdateCountText(int current, int max) { }

    private void TurnTo(int target)
    {
        if (target < 0 || target >= maxPage)
            return;

        page = target;
        LoadPage();
    }

    /// <summary>The rows of the current page. Also brings the page label up to date.</summary>
    private List<T> PageOf<T>(List<T> rows)
    {
        maxPage = (rows.Count + showcount - 1) / showcount;
        ClampPage();
        return [.. rows.Skip(page * showcount).Take(showcount)];
    }

    private void ClampPage()
    {
        page = Math.Clamp(page, 0, Math.Max(maxPage - 1, 0));
        pageText.Text = $"{page + 1} / {maxPage}";
    }

    private void ShowCards<T>(List<T> rows, Action<InvenUILayout, T> fill)
    {
        foreach (var (index, card) in heroLayouts.Index())
        {
            card.ActiveUI(index < rows.Count);
            if (index < rows.Count)
                fill(card, rows[index]);
        }
    }

    private Steps PickFirstCardOnceSettled()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (type == InvenType.Hero)
            heroLayouts[0].Button.Click();
    }
}
