/*
 * Runs the book: ShowPopup opens it at a chapter, and each bookmark's click handler leads to
 * OpenChapter. That closes the open pages where needed, fills the grid or opens the shop or
 * settings, then updates heading and bookmarks. A cell picked in the grid comes back through
 * OnPicked, which opens the page for its kind of row. Wire must have set the handlers before a
 * chapter can be opened, since both ShowPopup and SetBookTab work by invoking them.
 */
namespace LanternRoad.Collection;

/// <summary>The storybook of the road: its chapters list items, heroes and companions. Travel waits for it.</summary>
public sealed partial class Popup_MainBooks : UIBase
{
    /// <summary>The chapters, in the order of their bookmarks.</summary>
    public enum BookType { Product, Craft, Hero, Npc, Shop, Option }

    private const float selectedSize = 1.2f;
    private const float normalSize = 1;
    private const float duration = 0.3f;

    public UIButton[] tabButtons = null!;
    public Popup_MainBooksSub_Inven invenPopup = null!;
    public Popup_MainBooksSub_Heros heroPopup = null!;
    public Popup_MainBoosSub_Product productPopup = null!;
    public Popup_MainBooksSub_Npc npcPopup = null!;
    private Popup_MainBooksSub_Potion craftPopup = null!;
    private Popup_Shop shopPopup = null!;
    private Node topTabPanel = null!;

    /// <summary>
    /// Set by ShowPopup to the chapter asked for, and afterwards only by opening Product or Craft.
    /// After Craft and then Hero it still says Craft.
    /// </summary>
    private int type;
    private bool init;
    /// <summary>
    /// The cell last picked in the item grid, kept so that its icon can pop after a purchase or
    /// craft.
    /// </summary>
    private ProductLayout? productLayout;

    /// <summary>Also turns the page of the popup's own animator at every change of tab.</summary>
    public bool isOpenBook { get; init; }

    public Button CloseButton => closeButton!;

    public UIManager UIManager => UIManager.Instance;

    private Popup_Option optionPopup => UIManager.popup_Option;

    /// <summary>
    /// The type indexes tabButtons, so it must be a value of BookType. The pages are closed here
    /// first because OpenChapter skips that when asked for Craft while type is already Craft, as it
    /// is on opening at that chapter.
    /// </summary>
    public void ShowPopup(int type)
    {
        this.type = type;
        ShowPopup();
        CombatManager.Instance?.SetGameSpeed(0, true);
        UIManager.mapUI.ClosePopup();
        DeActveAll();
        GameUtil.SetResolution(true);
        if (!init)
            Wire();
        RefreshGoods();
        tabButtons[type].onButtonClickEvent?.Invoke();
        SetTabButtons(type, 0);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        UIManager.mapUI.ShowPopup();
        UIManager.mainUI.OnUpdatePlayerIndicator(-1);
    }

    /// <summary>Opens a chapter afresh, hiding <paramref name="obj"/> while the page turns; or else closes the grid.</summary>
    public void SetBookTab(int bookType, bool active, Node? obj)
    {
        if (!active)
        {
            invenPopup.ClosePopup();
            return;
        }

        tabButtons[bookType].onButtonClickEvent?.Invoke();
        // Must follow the handler: opening a chapter can run DeActveAll, whose own page turn with
        // null would show the object at once.
        BookPageAnimation(obj);
    }

    public void SetTabButtons(int type, int page)
    {
        if (isOpenBook)
            animator?.SetTrigger(PageLeaf.Trigger);
        ShowGoodsUI(type);
        foreach (var (index, tab) in tabButtons.Index())
        {
            // Stops a scaling still under way from an earlier tap, so that two tweens do not pull
            // the same bookmark to different sizes.
            tab.Node.KillTweens();
            tab.Node.ScaleTo(index == type ? selectedSize : normalSize, duration).Eased(Ease.OutQuad);
            tab.SetEnableButton(index == type);
        }
    }

    /// <summary>
    /// Closes every page, the grid and the settings, which belong to UIManager and not to this
    /// book. The page turn with null also releases an object still held from an earlier turn.
    /// </summary>
    public void DeActveAll()
    {
        foreach (var page in (UIBase[])[productPopup, heroPopup, craftPopup, shopPopup, npcPopup, invenPopup, optionPopup])
            page.ClosePopup();
        BookPageAnimation(null);
    }

    /// <summary>
    /// Runs once, guarded by init, so reopening the book does not register the goods callbacks
    /// again. CloseCB undoes the game speed and resolution that ShowPopup sets at each opening.
    /// </summary>
    private void Wire()
    {
        init = true;
        CloseCB = _ =>
        {
            CombatManager.Instance?.SetGameSpeed();
            GameUtil.SetResolution(false);
        };
        foreach (var tab in Enum.GetValues<BookType>())
            tabButtons[(int)tab].SetListener(() => OpenChapter(tab));
        foreach (var goods in CountedGoods)
            UserData.Instance.RegisterGoodsChangeCallback(goods, _ => OnUpdateGoods(goods));
    }

    private void OpenChapter(BookType tab)
    {
        // Asking for Craft while type is already Craft leaves the open pages alone, so the recipe
        // grid can appear beside a hero's page, for example. Every other case starts from a closed
        // book.
        if (tab != BookType.Craft || type != (int)BookType.Craft)
            DeActveAll();
        if (tab is BookType.Product or BookType.Craft)
            type = (int)tab;

        switch (tab)
        {
            case BookType.Shop:
                shopPopup.SetUI();
                break;
            case BookType.Option:
                optionPopup.ShowPopup();
                topGoodsGroup.SetActive(false);
                break;
            default:
                invenPopup.SetUI(ListedIn(tab), OnPicked);
                break;
        }

        topTabPanel.SetActive(tab == BookType.Hero);
        // Comes after the pages were closed and opened above, because it reads which of them are
        // active.
        ShowChapterArt(tab);
        SetTabButtons((int)tab, 0);
    }

    /// <summary>
    /// Shop and Option have cases of their own in OpenChapter, so the last arm serves Craft.
    /// </summary>
    private static InvenType ListedIn(BookType tab) => tab switch
    {
        BookType.Product => InvenType.Product,
        BookType.Hero => InvenType.Hero,
        BookType.Npc => InvenType.NPC,
        _ => InvenType.Potion,
    };

    /// <summary>
    /// The kind and the type of the row must agree; a null row or a mismatched pair opens nothing.
    /// </summary>
    private void OnPicked(InvenType kind, int id, object? row, BaseLayout? cell)
    {
        switch (kind, row)
        {
            case (InvenType.Product, Table_Item_Data item):
                productLayout = cell as ProductLayout;
                // The page keeps only the first callback it is given, which suffices because the
                // same method is passed at every pick.
                productPopup.ShowPopup(item, OnProductChanged);
                break;
            case (InvenType.Potion, Table_Craft_Data recipe):
                craftPopup.ShowPopup(recipe, null);
                break;
            case (InvenType.Hero, Table_CardPlayer_Data hero):
                heroPopup.ShowPopup(hero);
                break;
            case (InvenType.NPC, Table_Npc_Data npc):
                npcPopup.ShowPopup(npc);
                break;
        }
    }

    // Crafting changes the materials' counts too, and by now the player may have picked another cell.
    private void OnProductChanged(int index, Table_Item_Data item)
    {
        invenPopup.RefreshProductCounts();
        if (productLayout.Exists() && productLayout.Id == index)
            productLayout.PopIcon();
    }
}
