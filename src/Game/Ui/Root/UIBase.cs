namespace LanternRoad.Ui;

/// <summary>A popup or full-screen panel. It is built once, hidden, and from then on only shown and closed.</summary>
public class UIBase : View
{
    private const string CloseTrigger = "Close";
    private const string CloseState = "UI_Popup_Close";

    // A layout fills those of the three buttons that its popup has.
    protected Button? closeButton;
    protected Button? dimButton;

    /// <summary>Lies over the popup while an open animation plays.</summary>
    protected Button? frontDimButton;

    /// <summary>The animator on the popup's own node. Its clips end by calling OnOpenComplete or ClosePopup.</summary>
    protected Animator? animator;

    /// <summary>Runs at every final close, while the popup is still shown, until it is replaced.</summary>
    protected Action<UIBase>? closeCB;

    /// <summary>True from the opening until a close request; a direct <see cref="ClosePopup"/> leaves it as it is.</summary>
    private bool isOpenUI;

    protected bool isAnim;
    protected bool isInGameRun;

    /// <summary>Makes close requests do nothing. <see cref="ClosePopup"/> still closes.</summary>
    protected bool blockClose;

    protected bool isBaseInit;

    /// <summary>Set once the popup has been brought in front; nothing reads it.</summary>
    private bool isFront;

    public Action<UIBase>? CloseCB { get => closeCB; set => closeCB = value; }

    public bool IsOpenUI => isOpenUI;

    /// <summary>The button that asks it to close, if it has one.</summary>
    public Button? WayOut => closeButton ?? dimButton;

    public bool IsAnim { get => isAnim; protected set => isAnim = value; }

    public bool IsInGameRun => isInGameRun;

    public bool BlockClose { get => blockClose; set => blockClose = value; }

    internal bool IsFront => isFront;

    protected bool IsClosing => IsAnim && !IsOpenUI;

    public void SetIsInGameRun(bool inRun) => isInGameRun = inRun;

    /// <summary>Called at every opening; this base does its wiring only the first time.</summary>
    public virtual void InitializePopup()
    {
        if (isBaseInit)
            return;

        closeButton?.AddListener(OnClickClose);
        dimButton?.AddListener(OnClickClose);
        animator = Node.Get<Animator>();
        if (animator is not null)
            animator.EventFired += OnClipEvent;
        foreach (var inner in Node.GetAllBelow<Animator>(includeHidden: true))
            inner.Unscaled = true;
        foreach (var emitter in Node.GetAllBelow<ParticleEmitter>(includeHidden: true))
            emitter.RealTime = true;
        isBaseInit = true;
    }

    public virtual void ShowPopup()
    {
        InitializePopup();
        if (!Node.Exists())
            return;

        // A close animation under way would close this new opening, and only the open animation lifts the input block.
        if (Node.ActiveSelf)
            animator?.Restart();
        Node.SetActive(true);
        isOpenUI = true;
        IsAnim = animator is not null;
        frontDimButton?.Node.SetActive(IsAnim);
    }

    public virtual void OnOpenComplete()
    {
        IsAnim = false;
        frontDimButton?.Node.SetActive(false);
    }

    /// <summary>Asks to close, through the close animation if the popup has one.</summary>
    public virtual void OnClickClose()
    {
        if (BlockClose || IsClosing)
            return;

        isOpenUI = false;
        if (animator is not null && animator.HasTrigger(CloseTrigger) && animator.HasState(CloseState))
        {
            IsAnim = true;
            animator.SetTrigger(CloseTrigger);
        }
        else
        {
            ClosePopup();
        }
    }

    /// <summary>Closes at once, whether or not it was open.</summary>
    public virtual void ClosePopup()
    {
        IsAnim = false;
        CloseCB?.Invoke(this);
        Node.SetActive(false);
    }

    /// <summary>Brings the popup in front of the others of its layer.</summary>
    public void SetFrontPopup()
    {
        isFront = true;
        Node.BringToFront();
    }

    protected override void OnBuilt() => Node.SetActive(false);

    private void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(OnOpenComplete))
            OnOpenComplete();
        else if (clipEvent.Name == nameof(ClosePopup))
            ClosePopup();
    }
}
