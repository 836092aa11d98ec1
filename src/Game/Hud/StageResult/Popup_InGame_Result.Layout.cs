/*
 * Builds the sheet that a run's result is shown on and animates its three reward tiers. Build
 * creates the whole tree in one pass, assigns the labels and buttons through out parameters, and
 * fills the star and chest lists as it goes. A tier is an index from 0 to 2 into both lists, so
 * the order in which Build creates them decides what ShowTier changes. ShowTier can therefore run
 * only after Build.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_Result
{
    /// <summary>
    /// Shared by the chests, the main rewards and the small rewards, in rows without gaps, which
    /// keeps each tier in one column. The bar is 2 × 190 = 380 wide, the distance between the
    /// centres of the first and the third chest.
    /// </summary>
    private const float TierWidth = 190;
    private const float SmallRewardSize = 86;
    private const float SmallRewardScale = 0.82f;
    private const float HeroCardWidth = 124;
    private const float StarPopSeconds = 0.35f;
    /// <summary>
    /// Delay added for each tier: the stars start 0.2, 0.4 and 0.6 seconds after ShowTier, and each
    /// takes 0.35 seconds to grow.
    /// </summary>
    private const float SecondsBetweenStars = 0.2f;

    public UIButton startBtn = null!;
    public UIButton lobbyBtn = null!;
    public UIButton ectBtn = null!;

    /// <summary>Kept for a page of the stage's details, which the result does not have; it does nothing.</summary>
    public readonly Button infoBtn = new();

    /// <summary>
    /// The filled stars only, in the order of the Star calls in Build; the empty ones behind them
    /// are not kept.
    /// </summary>
    private readonly List<Node> clearStarList = [];
    private readonly List<Image> boxAnimators = [];
    private Node _sheet = null!;
    private Label titleText = null!;
    private Label stageText = null!;
    private Label expText = null!;
    private Slider progressSlider = null!;
    private readonly List<CommonLayout> commonLayout_Main = [];
    /// <summary>
    /// Small rewards of the first tier; the lists for the second and third follow in the same
    /// left-to-right order as the chests.
    /// </summary>
    private readonly List<CommonLayout> commonLayout_One = [];
    private readonly List<CommonLayout> commonLayout_Two = [];
    private readonly List<CommonLayout> commonLayout_Three = [];
    private readonly List<InvenUILayout> heroLayouts = [];
    private InvenUILayout heroPrefab = null!;

    /// <summary>
    /// Counts by active state, not by scale, so a claimed star counts at once, even while its pop
    /// is still waiting at scale 0.
    /// </summary>
    public int StarsShown => clearStarList.Count(star => star.ActiveSelf);

    /// <summary>The cells of the chapter's main rewards, one for each tier: the clear's, then each boss's.</summary>
    public IReadOnlyList<CommonLayout> MainCells => commonLayout_Main;

    /// <summary>The chest of each tier on the track, which its main reward stands under.</summary>
    public IReadOnlyList<Image> Chests => boxAnimators;

    /// <summary>
    /// C# evaluates arguments from left to right, so the Star and Chest calls fill their lists in
    /// the order written. Reordering them would make ShowTier light another tier's star or open
    /// another chest.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Stack(
                Kit.Rays(900).At(Anchor.Top, 0, 400),
                Kit.Stack(
                    Star(104, -124, -22, 14), Star(136, 0, 12, 0), Star(104, 124, -22, -14),
                    Kit.Icon(KitArt.Sparkle, 32).At(Anchor.Center, 84, 66),
                    Kit.Icon(KitArt.Sparkle, 24).At(Anchor.Center, -192, 24)).Size(400, 140).At(Anchor.Top, 0, 176),
                Kit.Dialog(Texts.ResultCleared,
                    Kit.Parchment(
                        Kit.Row(Kit.Heading(out titleText), Kit.Heading(out stageText)),
                        RewardTrack(),
                        Kit.Divider(),
                        Kit.Row(
                            Kit.Text(Texts.ResultExperience),
                            Kit.Text(out expText),
                            Kit.Icon("Icon_Player", 38)).Gap(8),
                        Kit.Grid(3).Align(Anchor.Top).Gap(Theme.Margin, 4).Hug()
                            .Template(out heroPrefab, () => Create(new InvenUILayout { CardWidth = HeroCardWidth })))
                    .Gap(6).Pad(18, 22, 18, 14),
                    Kit.Row(
                        Kit.Button(out lobbyBtn, Texts.LeaveToLobby).Fill(4),
                        Kit.MainButton(out startBtn).Fill(5)).Gap(Theme.Padding))
                .MaxHeight(1340)
                .Holding(Kit.IconButton(out ectBtn, "Icon_Camp", ButtonStyle.Blue, 68).At(Anchor.TopRight, 16, 34)))
            .Nudge(0, -84).Ref(out _sheet));

    /// <summary>A column for each tier: its chest on the road, the chapter's reward, and the stage's own.</summary>
    private Node RewardTrack() =>
        Kit.Column(
            Kit.Stack(
                Kit.Bar(out progressSlider, Theme.Gold, 20).Width(2 * TierWidth),
                Kit.Row(Chest(), Chest(), Chest()).Gap(0)),
            Kit.Row().Gap(0).Align(Anchor.TopLeft)
                .FirstCell(commonLayout_Main, () => Sized(CellShape.Milestone, TierWidth, 146)),
            Kit.Row(TierCells(commonLayout_One), TierCells(commonLayout_Two), TierCells(commonLayout_Three)).Gap(0))
        .Gap(2).Width(Tiers * TierWidth);

    /// <summary>
    /// The caller's list is handed to the grid along with the way to make a cell, so each tier
    /// keeps its own cells.
    /// </summary>
    private static Node TierCells(List<CommonLayout> cells) =>
        Kit.Stack(
            Kit.Well(Kit.Grid(2).Gap(2).Hug().Align(Anchor.Center).FirstCell(cells, () =>
            {
                var cell = Sized(CellShape.Reward, SmallRewardSize, SmallRewardSize);
                // Scaling shrinks the contents together with the frame: an 86-unit cell is drawn
                // about 70.5 units wide (86 × 0.82).
                cell.Node.Scaled(SmallRewardScale);
                return cell;
            })).Pad(4, 6).Align(Anchor.Center))
        .Pad(3, 0).Width(TierWidth);

    private static CommonLayout Sized(CellShape shape, float width, float height)
    {
        var cell = CommonLayout.Create(shape);
        cell.Node.Size(width, height);
        return cell;
    }

    private Node Chest()
    {
        var chest = Kit.Icon(out var box, 68);
        boxAnimators.Add(box);
        // The wrapper gives the 68-unit icon a full column's width; without it the chests would
        // close up and leave their rewards' columns.
        return Kit.Stack(chest).Width(TierWidth);
    }

    private Node Star(float size, float x, float y, float degrees)
    {
        clearStarList.Add(Kit.Icon(KitArt.Star, size));
        // The filled star is a child of the empty one, so it shares its place and tilt, and hiding
        // it leaves the empty star in view.
        return Kit.Icon(KitArt.StarEmpty, size).Holding(clearStarList[^1]).At(Anchor.Center, x, y).Rotated(degrees);
    }

    /// <summary>
    /// Shows one tier as claimed or not. It can be called again for the same tier, as it sets the
    /// sprite, visibility and scale afresh each time.
    /// </summary>
    private void ShowTier(int tier, bool isClaimed)
    {
        boxAnimators[tier].Sprite = Sprites.Get(isClaimed ? "Icon_ChestOpen" : "Icon_Chest");
        var star = clearStarList[tier];
        star.SetActive(isClaimed);
        // A pop still waiting from an earlier call must be dropped before the scale returns to 0,
        // or two tweens would scale the same star.
        star.KillTweens();
        star.SetScale(0);
        star.ScaleTo(1, StarPopSeconds).Delayed((tier + 1) * SecondsBetweenStars).Eased(Ease.OutBack).InRealTime();
    }
}
