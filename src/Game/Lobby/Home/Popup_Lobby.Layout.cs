/*
 * Builds the lobby's node tree: the camp view with its heading, side buttons and stage dock, then
 * the other tabs' screens, the goods bar, the tab bar and the equipment screen. The helper methods
 * each return one branch and fill the class's fields through out parameters on the way. The code
 * that binds buttons or shows a stage reads those fields, so it can run only after Build. Texts
 * and pictures set here are starting values; SetUI, SetStage and ShowDescription replace the ones
 * that depend on the stage or the toggle.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby
{
    /// <summary>
    /// Sets the number of stars and chests and the length of the bar. ShowProgress has its own
    /// figures for the same thing, FullClears of 3 and a bar maximum of 2, so a change here has to
    /// be made there too.
    /// </summary>
    private const int Milestones = 3;
    private const float TopPanelHeight = 96;
    /// <summary>
    /// Also part of the stage dock's bottom padding, so a higher bar pushes the dock's contents up
    /// with it.
    /// </summary>
    private const float TabBarHeight = 150;
    private const float ArrowSize = 64;
    private const float HeadingHeight = 96;
    /// <summary>
    /// Each button further out hangs one step lower: from the screen's edge inwards the left row is
    /// nudged by -56, -28 and 0, and the right row mirrors it.
    /// </summary>
    private const float ArchStep = 28;

    /// <summary>
    /// Children go from back to front. The tab screens come before the two bars, which stay visible
    /// over them, while the equipment screen comes last and lies over the bars as well.
    /// </summary>
    protected override Node Build() =>
        Kit.Screen(
            Kit.Screen(Heading(), SideButtons(), StageDock()).Ref(out _lobbyUI),
            Kit.Screen(Kit.Make(out _shopUI), Kit.Make(out _invenUI), Kit.Make(out _gatchaUI), Kit.Make(out _playerUI)),
            TopPanel(),
            TabBar(),
            Kit.Screen(Kit.Make(out _equipmentUI)));

    /// <summary>
    /// The list gets a factory instead of ready cells, so the number of reward tiles can follow the
    /// rows that ShowRewards passes in.
    /// </summary>
    private static Node RewardGroup(out CellList<CommonLayout> cells, Words words) =>
        Kit.Column(
            Kit.Row().Gap(4).Cells(out cells, () => CommonLayout.Create(CellShape.Reward)),
            Kit.Caption(words).Height(26)).Gap(10);

    // Opaque, because the travel HUD's own goods bar lies right behind it.
    private Node TopPanel()
    {
        // Repeat gives the nodes in the same order as goodsLayouts, so one IDX constant picks both
        // the node here and its cell later.
        var goods = Kit.Repeat(3, out goodsLayouts);
        // Select is lazy: the cells are hidden only when the spread below walks through them. It
        // should be walked once.
        var souls = Kit.Repeat(2, out miniGoodsLayouts).Select(cell => cell.Hidden());
        return Kit.Row(
                goods[IDX_GEM].Fill(4),
                goods[IDX_COIN].Fill(5),
                goods[IDX_ENERGY].Fill(5),
                Kit.Row([.. souls]).At(Anchor.BottomLeft, Theme.Margin, -50))
            .Gap(20).Pad(26, 0, 18, 28).Backed("Lobby_TopBar").Height(TopPanelHeight).At(Anchor.TopEdge).Blocks()
            .Ref(out topPanelUI);
    }

    /// <summary>
    /// The bar blocks taps, so those that fall between tabs do not reach the screen behind it.
    /// </summary>
    private Node TabBar() =>
        Kit.Row(
                LobbyKit.Tab(out _shopButton, Texts.TabShop, "Icon_Shop"),
                LobbyKit.Tab(out _craftButton, Texts.TabGear, "Icon_Gear"),
                LobbyKit.Tab(out _lobbyButton, Texts.TabCamp, "Icon_Camp"),
                LobbyKit.Tab(out _gatchaButton, Texts.TabSummon, "Icon_Summon"),
                LobbyKit.Tab(out _playerButton, Texts.TabHeroes, "Icon_Heroes"))
            .Gap(0).Pad(0, 6, 0, 0).Backed("Lobby_TabBar").Height(TabBarHeight).At(Anchor.BottomEdge).Blocks()
            .Ref(out _lobbyTabUI);

    private Node Heading() =>
        Kit.Row(
                Kit.IconButton(out _leftButton, KitArt.ArrowLeft),
                ChapterSign(),
                Kit.IconButton(out _rightButton, KitArt.ArrowRight))
            .Gap(12).At(Anchor.TopEdge, 0, -LobbyFrame.Top - 4).Ref(out _headingSign);

    private Node ChapterSign()
    {
        var sign = Kit.Sign(out var name);
        // SetStage names the chapter by text index, so the localized text on the label's node is
        // kept and not the label itself.
        name.Node.Ref(out titleText);
        return sign;
    }

    // An arch across the sky: the camp stays in full view, and no two names share a line.
    private Node SideButtons() =>
        Kit.Screen(
            LobbyKit.SideButton(out _settingLeftButton, Texts.SettingsButton, "Icon_Settings").At(Anchor.TopLeft, 6, 0),
            Kit.Row(
                    LobbyKit.SideButton(out _dailyButton, Texts.WeeklyButton, "Icon_Calendar").Nudge(0, -2 * ArchStep),
                    LobbyKit.SideButton(out _missionButton, Texts.MissionsButton, "Icon_Missions").Nudge(0, -ArchStep),
                    LobbyKit.SideButton(out _roulleteButton, Texts.RouletteButton, "Icon_Roulette"))
                .Gap(0).At(Anchor.TopLeft, 6, 0).Ref(out _leftButtonObj),
            Kit.Row(
                    LobbyKit.SideButton(out _vipButton, "VIP", "Icon_Vip"),
                    LobbyKit.SideButton(out _adButton, Texts.NoAdsButton, "Icon_AdsRemove").Nudge(0, -ArchStep),
                    LobbyKit.SideButton(out _settingButton, Texts.SettingsButton, "Icon_Settings").Nudge(0, -2 * ArchStep))
                .Gap(0).At(Anchor.TopRight, -6, 0).Ref(out _rightButtonObj))
        .Margin(0, LobbyFrame.Top + HeadingHeight, 0, 0).Ref(out _sideButtons);

    /// <summary>
    /// The dock reaches down behind the tab bar, and its bottom padding of 150 + 22 keeps the start
    /// button clear of it. Rewards and description share the parchment; the description starts
    /// hidden, and ShowDescription swaps the two.
    /// </summary>
    private Node StageDock() =>
        Kit.Dock(
                Kit.Row(
                    Kit.IconButton(out _leftSubButton, KitArt.ArrowLeft, size: ArrowSize),
                    Kit.Pill(
                            Kit.Caption(out stageText),
                            Kit.Row(Kit.Text(out _).Ref(out _stageText), Kit.Number(out _stageSubText).Tint(Theme.Gold))
                                .Gap(8).Fill(),
                            Stars())
                        .Height(56).Fill(),
                    Kit.IconButton(out _rightSubButton, KitArt.ArrowRight, size: ArrowSize)).Gap(8),
                Kit.Parchment(
                        Rewards().Fill().Ref(out stageRewardObj),
                        Kit.Stack(Kit.Text(out _).Ref(out stageInfoText)).Pad(12, 0).Fill().Hidden().Ref(out stageInfoObj))
                    .Pad(16, 14, 12, 8).Height(238),
                Kit.Row(DescriptionToggle(), LobbyKit.StartButton(out _startButton).Fill()).Gap(12))
            .Gap(8).Pad(26, 22, 26, TabBarHeight + 22).Ref(out _stageDock);

    private Node Stars()
    {
        // The stars are made into a list at once because they are walked again below. A lazy query
        // would make new icons the second time, and ShowProgress would switch stars that are not
        // on screen.
        clearStarList = [.. Enumerable.Range(0, Milestones).Select(_ => Kit.Icon(KitArt.Star, 40))];
        // Each star sits inside an empty one that is never hidden, so switching a star off leaves
        // its outline.
        return Kit.Row([.. clearStarList.Select(star => Kit.Icon(KitArt.StarEmpty, 40).Holding(star))]).Gap(-2);
    }

    /// <summary>
    /// The top padding, 66 + 8, keeps a strip free for the milestone track, which is anchored to
    /// the top edge above the three groups.
    /// </summary>
    private Node Rewards() =>
        Kit.Row(
                RewardGroup(out rewardBasicLayouts, Texts.EveryClear),
                RewardGroup(out rewardRandomLayouts, Texts.MilestoneSecond).Fill(),
                RewardGroup(out rewardSpecialLayouts, Texts.MilestoneThird).Fill(),
                MilestoneTrack().At(Anchor.TopEdge))
            .Gap(8).Pad(0, MilestoneLayout.CellHeight + 8, 0, 0);

    private Node MilestoneTrack()
    {
        // Cells of 186 with gaps of 36 put the outer chests' centres 222 from the middle. The bar
        // reaches 186 to each side, so its ends disappear behind those cells.
        var bar = Kit.Bar(out progressSlider, Theme.Gold, 16).Width(2 * MilestoneLayout.CellWidth).At(Anchor.Center);
        // Three chests have two stretches of bar between them.
        progressSlider.Max = Milestones - 1;
        return Kit.Row([bar, .. Kit.Repeat(Milestones, out commonLayout_Main)]).Gap(36);
    }

    /// <summary>
    /// The caption starts as the rewards' one, matching the parchment's first state. The toggle is
    /// created inside this expression, so it exists by the time BindStageSelector subscribes to it.
    /// </summary>
    private Node DescriptionToggle() =>
        Kit.Row(
                Kit.Stack(
                    Kit.Icon("Icon_Reward", 42).Ref(out Node gift),
                    Kit.Icon("Icon_Books", 42).Ref(out Node book)),
                Kit.Number(Texts.StageRewards).Font(Theme.CaptionSize).Fill().Ref(out toggleInfoText),
                Kit.Icon("Lobby_Swap", 28))
            .Gap(2).Pad(10, 2, 12, 10).Size(222, 80).Backed(KitArt.ButtonDark)
            .With(toggle = new Toggle(book, gift)).Blocks();
}
