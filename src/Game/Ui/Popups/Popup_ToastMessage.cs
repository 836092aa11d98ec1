namespace LanternRoad.Ui;

/// <summary>Short notices, shown one after another in the order they came.</summary>
public sealed partial class Popup_ToastMessage : UIBase
{
    private const float duration = 0.8f;
    private const float fadeDuration = 0.2f;
    private const float typewriterSpeed = 0.03f;

    private readonly Queue<string> messageQueue = new();
    private Label text = null!;
    private CanvasGroup canvasGroup = null!;
    private bool isShowing;

    /// <summary>Types each message out before it fades in.</summary>
    public bool useTypewriter { get; init; }

    /// <summary>The message on screen; none while the toast is hidden.</summary>
    public string? CurrentMessage => isShowing ? text.Text : null;

    public void ShowToastMessage(string? msg)
    {
        if (string.IsNullOrEmpty(msg))
            return;

        Log.Guard(() => AudioManager.Instance?.PlaySFX(Sounds.CardMove));
        SetFrontPopup();
        messageQueue.Enqueue(msg);
        if (!isShowing)
            ShowNextMessage();
    }

    /// <summary>Ends the current message and goes on with the next.</summary>
    public void ForceClose()
    {
        ClosePopup();
        ShowNextMessage();
    }

    public void ResetToastAll()
    {
        messageQueue.Clear();
        ClosePopup();
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeButton?.RemoveAllListeners();
        closeButton?.AddListener(ForceClose);
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        SetFrontPopup();
    }

    /// <summary>Hiding ends the running message. Those still queued wait for the next one to arrive.</summary>
    public override void ClosePopup()
    {
        base.ClosePopup();
        canvasGroup.KillTweens();
        text.KillTweens();
        isShowing = false;
    }

    private void ShowNextMessage()
    {
        if (!messageQueue.TryDequeue(out var message))
            return;

        isShowing = true;
        ShowPopup();
        canvasGroup.Alpha = 0;
        text.Text = message;
        StartRoutine(ToastFlow(message));
    }

    private Steps ToastFlow(string message)
    {
        if (useTypewriter)
            yield return Wait.For(text.TypeOut(message, message.Length * typewriterSpeed).InRealTime());
        yield return Wait.For(canvasGroup.FadeTo(1, fadeDuration));
        yield return Wait.Seconds(duration);
        yield return Wait.For(canvasGroup.FadeTo(0, fadeDuration));
        ForceClose();
    }
}
