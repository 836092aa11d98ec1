/*
 * Lays out the pause popup and dresses it for a paused or a lost run. Build makes the buttons that
 * InitializePopup wires, and SetUI calls ShowMood at each opening because the same nodes serve
 * both cases.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_Pause
{
    public UIButton playBtn = null!;
    /// <summary>The resting party's picture; it takes a press while the run can go on, and does nothing with it.</summary>
    public Button pauseBtn = null!;
    /// <summary>
    /// The corner close button; it resumes the run just as playBtn does.
    /// </summary>
    public UIButton reBtn = null!;
    public UIButton tab_1 = null!;
    public UIButton tab_2 = null!;
    public UIButton tab_3 = null!;

    private Label _titleText = null!;
    private Label _hintText = null!;
    private Image _picture = null!;

    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(out _titleText,
                Kit.Picture(out _picture).Size(612, 280).Tappable(out pauseBtn),
                Kit.MainButton(out playBtn, Texts.PauseResume).Height(104),
                Kit.Paragraph(out _hintText).Tint(Theme.MutedText),
                Kit.Buttons(
                    Tab(out tab_1, "Icon_Camp", Texts.LeaveToLobby),
                    Tab(out tab_2, "Icon_Summon", Texts.LeaveToSummon),
                    Tab(out tab_3, "Icon_Shop", Texts.LeaveToShop)).Gap(10))
            .Holding(Kit.CloseButton(out reBtn).At(Anchor.TopRight, 16, 34)));

    private static Node Tab(out UIButton tab, string icon, int words)
    {
        // The top padding of 80 leaves room for the icon of 72 held at the upper edge.
        var node = Kit.Button(out tab, words).Height(140).Pad(8, 80, 8, 14).Holding(Kit.Icon(icon, 72).At(Anchor.Top, 0, -12));
        tab.ButtonText.Node.Font(Theme.TextSize);
        return node;
    }

    /// <summary>
    /// Both branches set the same properties, so nothing stays from an earlier opening. After a
    /// defeat playBtn is greyed, and the lobby tab takes the main style instead.
    /// </summary>
    private void ShowMood(bool isPaused)
    {
        _titleText.Text = GameUtil.GetDes(isPaused ? Texts.PauseTitle : Texts.DefeatTitle);
        _hintText.Text = GameUtil.GetDes(isPaused ? Texts.PauseLeaveHint : Texts.DefeatHint);
        _picture.Sprite = Sprites.Get(isPaused ? "Run_Rest" : "Run_Fallen");
        tab_1.SetStyle(isPaused ? ButtonStyle.Blue : ButtonStyle.Main);
    }
}
