namespace LanternRoad.Collection.Story;

/// <summary>A plain dim with a hole, for a scene that wants to point at something without the tutorial's routines.</summary>
public sealed partial class Popup_Tutorial : UIBase
{
    private const float ClickCooldown = 0.6f;

    public bool canClick { get; private set; } = true;

    public override void InitializePopup()
    {
        base.InitializePopup();
        stencilButton_1.RemoveAllListeners();
        stencilButton_1.AddListener(() => StartRoutine(EnableClickAfterDelay(ClickCooldown)));
        stencilHoleArea.Node.SetActive(false);
        canClick = true;
    }

    /// <summary>Prepares the layers; showing the popup's node is left to its owner.</summary>
    public override void ShowPopup()
    {
        Deactive();
        OnDimValue(1);
    }

    public void Deactive()
    {
        blockObject.SetActive(true);
        stencilButton_1.Node.SetActive(false);
    }

    public void OnOffBlockObject(bool isOn)
    {
        stencilArea.SetActive(isOn);
        blockObject.SetActive(isOn);
    }

    public void DeactiveAll() => ClosePopup();

    public void OnDimValue(float value) => dimCanvas.Alpha = value;

    public void MatchTargetRect(Box? targetArea)
    {
        if (targetArea is null)
            return;

        (stencilHoleArea.Width, stencilHoleArea.Height) = (targetArea.Size.X, targetArea.Size.Y);
        stencilHoleArea.Offset = Node.ToLocal(targetArea.WorldCenter);
        stencilHoleArea.Node.SetActive(true);
    }

    public bool IsInsideStencilArea(Vector2 screenPosition) => stencilButton_1.Box.Contains(screenPosition);

    public Steps AutoClickAfterDelay(float delay, Action? onAutoClick)
    {
        yield return Wait.Seconds(delay);
        onAutoClick?.Invoke();
    }

    public Steps EnableClickAfterDelay(float delay) => AutoClickAfterDelay(delay, () => canClick = true);

    /// <summary>This overlay has no hand to move.</summary>
    public void AnimationHand(bool isSlide)
    {
    }
}
