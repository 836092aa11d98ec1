/*
 * Keeps the figures of heroes and skills on one shelf and plays the card's tweens. SetPlayerPrefab
 * clears the spot and, after a short delay, Enter brings the hero's figure in and sets the faces;
 * ShowSkillModel does its work at once. The shelf runs the preparing callback just once for each
 * figure it takes, so layer and first scale are set there, while a returning hero gets its
 * entrance from Enter.
 */
namespace LanternRoad.Lobby;

// The figure, and everything on the card that moves.
public sealed partial class HeroLayout
{
    private const string FigureLayer = "UI";
    private const float HeroScale = 350;
    private const float SkillScale = 250;
    private const float EntranceDelay = 0.4f;
    private const float EntranceSeconds = 0.5f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;
    private const float TypingSeconds = 1;
    private const float FlipSeconds = 0.3f;

    private const string FlipParameter = "Flip";

    private readonly FigureShelf<AllyBase> allyPrefab = new();
    private Node spawnPoint = null!;
    private Image mainModelImage = null!;

    /// <summary>True shows the live figure, false a still picture.</summary>
    private bool _animation;

    public bool IsFlipping { get; private set; }

    /// <summary>A card animation that a scene may give the panel; the turn itself is a tween of the panel.</summary>
    private Animator? animator { get; init; }

    public void SetPlayerPrefab(Table_CardPlayer_Data row)
    {
        if (string.IsNullOrEmpty(row.Path))
        {
            ToggleActiveUI(false);
            return;
        }

        allyPrefab.HideAll();
        Tween.After(this, EntranceDelay, () => Enter(row, row.Path)).InRealTime();
    }

    /// <summary>
    /// Without animation the figure stays on the default layer at its own scale, and the still
    /// picture is shown.
    /// </summary>
    public void InitializeNewAlly(AllyBase model)
    {
        model.StandDown();
        model.SetLayer(_animation ? FigureLayer : "Default");
        if (_animation)
            model.SetScale(HeroScale);
        mainModelImage.Node.SetActive(!_animation);
    }

    /// <summary>
    /// Does nothing while the path has no figure on the shelf, for instance before the entrance
    /// delay of its first showing is over.
    /// </summary>
    public void SetAnimation(string animationName, string path) =>
        allyPrefab.Find(path)?.AnimationImmediately(animationName, false);

    public void PlayUIAnimation()
    {
        foreach (var line in heroSubLayouts)
        {
            // One filling of the card can play this twice, so running tweens are dropped before
            // the pulse starts over. It grows to 1.2 and returns to 1, half a second each way.
            line.Node.KillTweens();
            line.Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutQuad)
                .OnComplete(() => line.Node.ScaleTo(1, PulseSeconds).Eased(Ease.InOutQuad));
        }

        infoText.KillTweens();
        // Types out the text that the label holds now, so the callers in this class set it just
        // before.
        infoText.TypeOut(infoText.Text, TypingSeconds).Eased(Ease.InOutQuad);
    }

    public void FlipAnimation()
    {
        animator?.SetBool(FlipParameter, true);
        IsFlipping = true;
        // The turn starts edge-on, with no width, and opens to full width in 0.3 seconds.
        // IsFlipping stays true until OnFlip runs at the end.
        activeUI.LocalScale = new Vector2(0, 1);
        activeUI.ScaleTo(1, FlipSeconds).OnComplete(OnFlip);
    }

    public void OnFlip()
    {
        animator?.SetBool(FlipParameter, false);
        IsFlipping = false;
    }

    private void Enter(Table_CardPlayer_Data row, string path)
    {
        // Asked before Show, which puts a new figure on the shelf; afterwards the two cases could
        // not be told apart.
        var isReturning = allyPrefab.Find(path) is not null;
        if (allyPrefab.Show(path, spawnPoint, InitializeNewAlly) is { } model && isReturning)
        {
            model.SetScale(0);
            model.Node.ScaleTo(HeroScale, EntranceSeconds).Eased(Ease.OutBack);
        }

        ShowFace(path, row.ElementType);
        // The still picture borrows the portrait's sprite, so ShowFace has to come first.
        mainModelImage.Sprite = portrait.Sprite;
        equipedObject.SetActive(UserData.Instance.CheckPlayerEquip(row.ID));
    }

    private void ShowSkillModel(Table_Card_Data card)
    {
        // A skill is shown by its live figure whatever _animation says, so the still picture goes.
        mainModelImage.Node.SetActive(false);
        allyPrefab.Show(card.Path, spawnPoint, model =>
        {
            model.StandDown();
            model.AnimationImmediately(card.Animation ?? "", true);
            model.SetLayer(FigureLayer);
            model.SetScale(SkillScale);
        });
    }
}
