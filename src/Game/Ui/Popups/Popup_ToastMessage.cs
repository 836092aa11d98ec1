namespace LanternRoad.Ui;

/// <summary>
/// Short notices, shown one after another in the order they came. Every step of a message checks its token, so a
/// forced close or the next message ends the running one cleanly.
/// </summary>
public sealed partial class Popup_ToastMessage : UIBase
{
    private const float FastestTypewriter = 0.005f;

    private Label text = null!;

    /// <summary>A picture beside the message; no layout has one.</summary>
    private readonly Image? portraitImage = null;

    /// <summary>Seconds a message stays fully shown.</summary>
    private readonly float duration = 0.8f;

    /// <summary>Seconds of each fade.</summary>
    private readonly float fadeDuration = 0.2f;

    /// <summary>Types each message out before it fades in.</summary>
    private readonly bool useTypewriter = false;

    /// <summary>Seconds a letter, never less than 0.005.</summary>
    private readonly float typewriterSpeed = 0.03f;

    private readonly Queue<string> messageQueue = new();
    private bool isShowing;
    private CanvasGroup canvasGroup = null!;
    private int toastToken;
    private Routine? showRoutine, typeRoutine;
    private Tween? fadeSeq;

    internal Image? PortraitImage => portraitImage;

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

    /// <summary>Ends the current message at once and goes on with the next.</summary>
    public void ForceClose()
    {
        toastToken++;
        CancelAllFlows();
        canvasGroup.Alpha = 0;
        ClosePopupInternal();
    }

    public void ResetToastAll()
    {
        toastToken++;
        messageQueue.Clear();
        CancelAllFlows();
        canvasGroup.Alpha = 0;
        isShowing = false;
        base.ClosePopup();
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
        isShowing = false;
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        canvasGroup.Alpha = 0;
    }

    private void ShowNextMessage()
    {
        if (!messageQueue.TryDequeue(out var message))
        {
            isShowing = false;
            return;
        }

        var token = ++toastToken;
        isShowing = true;
        CancelAllFlows();
        ShowPopup();
        canvasGroup.Alpha = 0;
        text.Text = "";
        showRoutine = StartRoutine(ToastFlow(token, message));
    }

    private Steps ToastFlow(int token, string message)
    {
        if (useTypewriter)
        {
            typeRoutine = StartRoutine(Typewriter(message, token));
            while (typeRoutine is { IsDone: false })
            {
                if (token != toastToken)
                    yield break;
                yield return Wait.NextFrame;
            }
        }
        else
            text.Text = message;

        if (token != toastToken)
            yield break;
        yield return Wait.For(FadeTo(1, fadeDuration));
        if (token != toastToken)
            yield break;
        yield return Wait.Seconds(duration);
        if (token != toastToken)
            yield break;
        yield return Wait.For(FadeTo(0, fadeDuration));
        if (token != toastToken)
            yield break;
        ClosePopupInternal();
    }

    private Tween FadeTo(float target, float time)
    {
        fadeSeq?.Kill();
        canvasGroup.KillTweens();
        return fadeSeq = canvasGroup.FadeTo(target, time);
    }

    /// <summary>Types the message while it is still invisible; the fade-in follows the last letter.</summary>
    private Steps Typewriter(string message, int token)
    {
        text.Text = "";
        var pace = MathF.Max(typewriterSpeed, FastestTypewriter);
        foreach (var letter in message)
        {
            if (token != toastToken)
                yield break;
            text.Text += letter;
            yield return Wait.RealSeconds(pace);
        }

        typeRoutine = null;
    }

    private void CancelAllFlows()
    {
        showRoutine?.Stop();
        typeRoutine?.Stop();
        (showRoutine, typeRoutine) = (null, null);
        fadeSeq?.Kill();
        fadeSeq = null;
        canvasGroup.KillTweens();
    }

    private void ClosePopupInternal()
    {
        base.ClosePopup();
        isShowing = false;
        if (messageQueue.Count > 0)
            ShowNextMessage();
    }
}
