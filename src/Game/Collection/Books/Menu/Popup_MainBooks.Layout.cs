/*
 * Builds the whole book and dresses it for the chapter that is open. Build stacks every page in
 * one area and fills the fields that the rest of the class works with, so nothing else here can
 * run before it. The title and the hero tabs share one strip, of which ShowChapterArt and
 * OpenChapter show one at a time. Only the strip and the pages belong to bookCanvasGroup, so a
 * page turn fades them and leaves the desk, bookmarks and balances visible.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_MainBooks
{
    /// <summary>
    /// The book, its page column and the loose leaf are placed from this number, but the bookmarks
    /// have a fixed offset of -1346, which must be moved by hand if this changes.
    /// </summary>
    private const float BookTop = 92;

    /// <summary>
    /// Indexed by the value of BookType, so the rows must keep the order of that enum; the length
    /// also sets how many bookmarks are made.
    /// </summary>
    private static readonly (string Icon, int Title, uint Silk)[] Chapters =
    [
        ("Icon_Item", Texts.BookItems, 0x4FAE8A), ("Item_HealthPotion", Texts.BookRecipes, 0xB07CFF),
        ("Icon_Heroes", Texts.TabHeroes, 0xE8565F), ("Icon_Companions", Texts.BonusCompanions, 0x4FA8FF),
        ("Icon_Shop", Texts.TabShop, 0xF7A826), ("Icon_Settings", Texts.SettingsTitle, 0x6C7BD9),
    ];

    private Label _chapterTitle = null!;
    private Node _chapterHead = null!;
    private Node _frontispiece = null!;
    private Label _frontispieceText = null!;

    protected override Node Build()
    {
        // The pages are made before the screen because the heading strip below takes its tabs from
        // heroPopup.
        var pages = Kit.Stack(
            Kit.Column(Kit.Picture("Book_Frontispiece").Size(560, 600), Kit.Paragraph(out _frontispieceText).Font(30).Width(520))
                .Gap(36).At(Anchor.Center, 0, 40).Ref(out _frontispiece),
            Kit.Make(out productPopup),
            Kit.Make(out craftPopup),
            Kit.Make(out heroPopup, new Popup_MainBooksSub_Heros { mainBook = this }),
            Kit.Make(out npcPopup, new Popup_MainBooksSub_Npc { mainBook = this }),
            Kit.Make(out shopPopup),
            Kit.Make(out invenPopup));
        return Kit.Screen(
            Kit.Picture("Book_Desk").Cover().Blocks(),
            Bookmarks().At(Anchor.Top, 0, -1346),
            Kit.Picture("Book_Open").Size(720, 1290).At(Anchor.Top, 0, -BookTop),
            Kit.Column(
                    Kit.Stack(
                            BookKit.ChapterHead(out _chapterTitle).Ref(out _chapterHead),
                            heroPopup.TabStrip.Ref(out topTabPanel))
                        .Height(Theme.TabHeight),
                    pages.Fill())
                .Gap(10).Size(BookKit.PageWidth, 1186).At(Anchor.Top, 6, -BookTop - 44)
                .With(new Surface { IsLight = true }).Group(out bookCanvasGroup),
            PageLeaf.Make(out bookAnimator, BookPageAnimationStartCB, BookPageAnimationEndCB)
                .At(Anchor.TopLeft, 38, -BookTop - 24),
            Kit.Row([.. Kit.Repeat(CountedGoods.Length, out goodsLayouts).Select(counter => counter.Fill())])
                .Gap(22).Width(580).At(Anchor.TopLeft, 28, -24).Ref(out topGoodsGroup).Ref(out topGoodsRect),
            Kit.CloseButton(out closeButton).At(Anchor.TopRight, -18, -14));
    }

    private Node Bookmarks() => Kit.Row([.. Kit.Repeat(Chapters.Length, out tabButtons, Bookmark).Select(Named)]).Gap(30);

    // The name lies over its bookmark without being part of it, so it keeps its size when the bookmark grows.
    private static Node Named(Node bookmark, int chapter)
    {
        // Three chapters carry a different text on the bookmark than at the head of the page; the
        // others use their title for both.
        var name = (BookType)chapter switch
        {
            BookType.Hero => Texts.HeroesShort,
            BookType.Npc => Texts.BookmarkCompanions,
            BookType.Option => Texts.SettingsButton,
            _ => Chapters[chapter].Title,
        };
        return Kit.Stack(bookmark, Kit.Number(name).Font(Theme.CaptionSize).Width(160).At(Anchor.Bottom, 0, -20));
    }

    /// <summary>
    /// The pivot in the middle of the top edge keeps that edge in place when SetTabButtons enlarges
    /// the bookmark: at 1.2 its height goes from 108 to 129.6, all of it downwards.
    /// </summary>
    private static UIButton Bookmark(int chapter)
    {
        Kit.Picture(out var silk, "Book_Bookmark").Tint(Color.Hex(Chapters[chapter].Silk)).Size(88, 108).Pivot(0.5f, 1)
            .Holding(Kit.Icon(out var emblem, Chapters[chapter].Icon, 52).At(Anchor.Center, 0, -5)).Tappable(out UIButton button);
        button.ButtonColors.AddRange([silk, emblem]);
        return button;
    }

    private void ShowChapterArt(BookType tab)
    {
        _chapterHead.SetActive(tab != BookType.Hero);
        _chapterTitle.Text = GameUtil.GetDes(Chapters[(int)tab].Title);
        // Recipes and settings have no page of their own to fill the book, so the frontispiece
        // stands in. A hero, companion or shop page can still be open under Craft, since
        // OpenChapter does not always close the pages for it, and then the frontispiece stays
        // away.
        var isBlank = tab is BookType.Craft or BookType.Option
            && !heroPopup.Node.ActiveSelf && !npcPopup.Node.ActiveSelf && !shopPopup.Node.ActiveSelf;
        _frontispiece.SetActive(isBlank);
        _frontispieceText.Text = GameUtil.GetDes(tab == BookType.Craft ? Texts.BookRecipesHint : Texts.BookMotto);
    }
}
