/*
 * Builds the one node tree that the hero pick, the skill and stat tabs and the companion view
 * share. Build runs the Kit calls, whose out parameters and Ref fill the fields declared here as
 * null!, so no other method may use those before it. From then on ShowView switches whole groups
 * on and off, while the other views write into the same labels, bars and cards.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_Upgrade
{
    private const float CardsHeight = 514;

    public UIButton refreshBtn = null!;
    public UIButton refreshAdsBtn = null!;
    public UIButton cancleBtn = null!;
    /// <summary>
    /// Sits in the page's corner, outside both button rows, so ShowView does not touch it.
    /// </summary>
    public UIButton cancle2Btn = null!;
    public UIButton leftBtn = null!;
    public UIButton rightBtn = null!;
    public UIButton closeBtn = null!;

    /// <summary>Never shown, and bound to nothing: every offer is taken on its own card.</summary>
    public UIButton confirmBtn = null!;

    /// <summary>On for the stats, off for the skills.</summary>
    public Toggle ToggleType = null!;

    private Node playerUI = null!;
    /// <summary>
    /// Holds just the health and mana rows, so that they can be hidden for a companion, or for a
    /// hero who is not on the road, while name and stars stay.
    /// </summary>
    private Node playerInfo = null!;
    private Node bottomBtnGrp = null!;
    /// <summary>
    /// Takes the place of bottomBtnGrp in the companion view: ShowView keeps exactly one of the two
    /// rows on.
    /// </summary>
    private Node _companionButtons = null!;
    private Image elementImage = null!;
    private Image _healthBar = null!;
    private Image _manaBar = null!;
    private Label nameText = null!;
    private Label healthText = null!;
    private Label manaText = null!;
    private Label buffText = null!;

    /// <summary>The companions' buffs, under the figure.</summary>
    private Node buffList = null!;
    private StartLayout startLayout = null!;

    /// <summary>The lit look of the stats tab, shown while the switch is on.</summary>
    private Node toggleOn = null!;

    // Kept for a confirmation step, a face and rows of stats, which this screen does without.
    private readonly Node confrimPanel = new("Confirm");
    private readonly Image portraitImage = new();
    private readonly List<UpgradeStatsLayout> statsLayouts = [];
    private readonly upgradeSkillLayout_Sub confirmSkillLayout = new();

    protected override Node Build() =>
        Kit.Page(Texts.UpgradeTitle,
            Kit.Make(out SoulPurse _),
            Showcase(Kit.Column(Details()).Align(Anchor.Center)),
            Kit.Stack(TabSwitch()).Height(Theme.TabHeight),
            Kit.Column(Kit.Repeat(CardCount, out upgradeSkillLayouts)).Height(CardsHeight),
            Kit.Row(
                Kit.PriceButton(out refreshBtn, Texts.UpgradeRefresh, style: ButtonStyle.Blue).Fill(2),
                Kit.PriceButton(out refreshAdsBtn, Texts.UpgradeRefresh, "Icon_Ads", ButtonStyle.Blue).Fill(2),
                Kit.MainButton(out cancleBtn, Texts.RunContinue).Fill(3)).Ref(out bottomBtnGrp),
            Kit.Row(
                Kit.IconButton(out leftBtn, KitArt.ArrowLeft, size: Theme.ButtonHeight),
                Kit.MainButton(out closeBtn, Texts.RunContinue).Fill(),
                Kit.IconButton(out rightBtn, KitArt.ArrowRight, size: Theme.ButtonHeight)).Ref(out _companionButtons))
        .Holding(
            Kit.CloseButton(out cancle2Btn).At(Anchor.TopRight, -Theme.Padding, -26),
            Kit.MainButton(out confirmBtn, Texts.RunContinue).Hidden());

    private Node Details() =>
        Kit.Inset(
            Kit.Row(Kit.Icon(out elementImage, 52), Kit.Heading(out nameText)).Gap(8),
            Kit.Stars(out startLayout),
            Kit.Column(
                Kit.Row(Kit.Icon("Health", 40), Kit.Bar(out _healthBar, out healthText, Theme.Health, 36).Fill()).Gap(6),
                Kit.Row(Kit.Icon("Mana", 40), Kit.Bar(out _manaBar, out manaText, Theme.Mana, 36).Fill()).Gap(6))
            .Ref(out playerInfo),
            Kit.Paragraph(out buffText).Font(Theme.CaptionSize).Ref(out buffList))
        .Gap(8).Pad(Theme.Padding).Ref(out playerUI);

    /// <summary>One switch that looks like two tabs. The lit tab swallows its own taps.</summary>
    private Node TabSwitch()
    {
        // Both looks are built in full and stacked, and the toggle swaps them: stats when on,
        // skills when off.
        var (skills, stats) = (Tabs(isStatsLit: false), Tabs(isStatsLit: true));
        toggleOn = stats;
        return Kit.Stack(skills, stats).With(ToggleType = new Toggle(stats, skills)).Blocks();

        static Node Tabs(bool isStatsLit) =>
            Kit.Tabs(Tab(Texts.UpgradeTabSkills, "RedCoin", !isStatsLit), Tab(Texts.UpgradeTabStats, "GreenCoin", isStatsLit));

        // The coin matches the souls that the tab spends: red for skills, green for stats.
        static Node Tab(int words, string soul, bool isLit)
        {
            var tab = Kit.Row(Kit.Icon(soul, 46), Kit.Number(words).Tint(isLit ? Theme.Text : Theme.MutedText))
                .Gap(8).Pad(16, 4, 16, 14).Height(Theme.TabHeight).Backed(isLit ? KitArt.ButtonBlue : KitArt.ButtonDark);
            // This button gets no listener: it catches the tap so that the switch behind it does
            // not flip. With stats lit, a tap on the skills tab still reaches the switch.
            return isLit ? tab.Tappable(out Button _) : tab;
        }
    }

    /// <summary>Shows the controls of a view. The view that a refresh repeats is set apart.</summary>
    private void ShowView(UpgradeType view)
    {
        // ConsumeItem brings up the buffs and the arrows, Skill the tabs, and Player neither. The
        // element is hidden for companions because ShowCompanion sets no sprite, so the last
        // hero's would remain.
        var isCompanion = view == UpgradeType.ConsumeItem;
        ToggleType.Node.SetActive(view == UpgradeType.Skill);
        elementImage.Node.SetActive(!isCompanion);
        bottomBtnGrp.SetActive(!isCompanion);
        buffList.SetActive(isCompanion);
        _companionButtons.SetActive(isCompanion);
        ShowRefreshButtons(true);
    }
}
