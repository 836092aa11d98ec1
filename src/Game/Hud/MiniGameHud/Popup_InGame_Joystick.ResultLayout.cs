/*
 * Builds the result panel and switches the screen from play to result. ResultPanel is made along
 * with the rest of the popup, and OnBuilt then adds the second title, which needs the finished
 * dialog. When a game ends, GameoverUI calls ShowResult for the outcome and then fills in the four
 * lines and the companion shelf. ShowControlsOf hides the panel again.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_Joystick
{
    /// <summary>
    /// Both buttons get their listeners when a game is opened, and only if the runner's hero was
    /// found.
    /// </summary>
    public UIButton confirm_Btn = null!;
    public UIButton retry_Btn = null!;

    private Node resultPopup = null!;
    private Node winObj = null!;
    private Node loseObj = null!;
    private Node _companionShelf = null!;
    /// <summary>
    /// The win's title comes from the dialog in ResultPanel, the loss's only later from OnBuilt.
    /// </summary>
    private Label _resultTitle = null!, _loseTitle = null!;

    // One title for each outcome, on the same ribbon.
    private Node winObj_title => _resultTitle.Node;
    private Node loseObj_title => _loseTitle.Node;
    /// <summary>
    /// GameoverUI writes green souls here, red souls in text_2, the win bonus in text_3 and the
    /// companions' bonus in text_4. With 40 souls and a bonus of 25 percent, a soul line reads
    /// +40(+10).
    /// </summary>
    private Label text_1 = null!;
    private Label text_2 = null!;
    private Label text_3 = null!;
    private Label text_4 = null!;
    private readonly List<InvenUILayout> invenUILayouts = [];
    private InvenUILayout InvenUIPrefab = null!;

    private Node ResultPanel() =>
        Kit.Popup(
            Kit.Stack(
                Kit.Stack(
                    Kit.Rays(820),
                    Kit.Icon("Run_Trophy", 230),
                    Kit.Icon(KitArt.Sparkle, 38).At(Anchor.Center, 150, 70),
                    Kit.Icon(KitArt.Sparkle, 26).At(Anchor.Center, -160, 20)).At(Anchor.Top, 0, 250).Ref(out winObj),
                Kit.Icon("Run_SpentLantern", 230).At(Anchor.Top, 0, 250).Ref(out loseObj),
                Kit.Dialog(out _resultTitle,
                    Kit.Parchment(
                        Kit.Text(Texts.MiniGameSoulsGathered),
                        Kit.Buttons(SoulLine(E_SoulPoint.Green, out text_1), SoulLine(E_SoulPoint.Red, out text_2)),
                        BonusLine("Icon_Trophy", out text_3),
                        BonusLine("Icon_CardNpc", out text_4),
                        Kit.ScrollRow().Align(Anchor.Center).Height(196).Template(out InvenUIPrefab, View.Create<InvenUILayout>).Ref(out _companionShelf)),
                    Kit.Row(
                        Kit.Button(out retry_Btn, Texts.MiniGameRetry).Fill(2),
                        Kit.MainButton(out confirm_Btn, Texts.RunContinue).Fill(3)).Gap(Theme.Padding)))
            .Nudge(0, -60))
        .Ref(out resultPopup);

    /// <summary>Lays the loss's title over the win's, on the ribbon that the dialog made.</summary>
    protected override void OnBuilt()
    {
        base.OnBuilt();
        // The ribbon is reached as the parent of the win's title, so this has to wait until the
        // dialog is built. The title starts hidden, and ShowResult then shows one of the two.
        _resultTitle.Node.Parent!.AddChild(Kit.Title(out _loseTitle).Height(64).Nudge(0, 11).Hidden());
    }

    private static Node SoulLine(E_SoulPoint soul, out Label amount)
    {
        var picture = Kit.Icon(out var icon, 96);
        icon.Sprite = ResourcesLoader.LoadGoodsSprite(soul);
        return Kit.Well(picture, Kit.Text(out amount).Font(38)).Gap(0);
    }

    private static Node BonusLine(string picture, out Label line) => Kit.Row(Kit.Icon(picture, 44), Kit.Text(out line));

    /// <summary>
    /// Sends no button-up for a pad that is still held; GameoverUI releases the inputs before it
    /// calls this.
    /// </summary>
    private void ShowResult(bool isWon)
    {
        joystickPopup.SetActive(false);
        pachinkoPopup.SetActive(false);
        resultPopup.SetActive(true);
        winObj.SetActive(isWon);
        loseObj.SetActive(!isWon);
        winObj_title.SetActive(isWon);
        loseObj_title.SetActive(!isWon);
        _resultTitle.Text = GameUtil.GetDes(Texts.MiniGameWon);
        _loseTitle.Text = GameUtil.GetDes(Texts.MiniGameLost);
    }
}
