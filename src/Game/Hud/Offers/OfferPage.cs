namespace LanternRoad.Hud;

/// <summary>What the full-screen popups that sell for souls share: three cards, and a figure in a showcase above them.</summary>
public abstract class OfferPage : UIBase
{
    protected const int CardCount = 3;

    public List<upgradeSkillLayout_Sub> upgradeSkillLayouts = null!;

    protected FigureStand stand = null!;

    private upgradeSkillLayout? _prevLayout;
    private Node animationPanel = null!;

    protected static UserData User => UserData.Instance;

    /// <summary>Takes the selected look from the card that had it, which may be the one tapped now.</summary>
    protected void MoveSelectionTo(upgradeSkillLayout card)
    {
        _prevLayout?.SelectUI(false);
        _prevLayout = card;
    }

    protected void ForgetSelection() => _prevLayout = null;

    /// <summary>Springs the showcase open again, from the next frame.</summary>
    protected void RestartShowcase() => ToggleOffOnNextFrame(animationPanel);

    /// <summary>Hides an object now and shows it again in the next frame, which plays its opening again.</summary>
    public void ToggleOffOnNextFrame(object target)
    {
        if (target is Node node)
            StartRoutine(CoToggleOffOnNextFrame(node));
    }

    public static Steps CoToggleOffOnNextFrame(Node node)
    {
        node.SetActive(false);
        yield return Wait.NextFrame;
        node.SetActive(true);
    }

    /// <summary>The stand in a moonlit glade, beside the details of its figure. It takes the page's spare height.</summary>
    protected Node Showcase(Node details) =>
        Kit.Stack(
            Kit.Stack(Kit.Picture("Run_Glade").Size(684, 640).At(Anchor.Bottom)).Cover(4).Clip(),
            Kit.Picture(KitArt.Frame).Cover(),
            Kit.Row(Kit.Column(Kit.Make(out stand)).Align(Anchor.Bottom), details.Fill()).Pad(16).Gap(8)
                .Cover().Springs().Ref(out animationPanel))
        .Fill();
}
