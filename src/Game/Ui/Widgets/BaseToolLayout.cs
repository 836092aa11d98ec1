namespace LanternRoad.Ui;

/// <summary>The base of cells, cards and other small widgets: they can be shown, faded and popped in.</summary>
public class BaseToolLayout : View
{
    protected CanvasGroup uiCanvasGroup => field ??= Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();

    public virtual void FadeOut(CanvasGroup canvas, float duration) => canvas.FadeTo(0, duration);

    public virtual void FadeIn(float duration) => uiCanvasGroup.FadeTo(1, duration);

    public virtual void ActiveUI(bool active) => Node.SetActive(active);

    public virtual void FadeUI(bool active) => uiCanvasGroup.Alpha = active ? 1 : 0;

    /// <summary>Grows from nothing past its size and settles back. Calls back at the peak.</summary>
    public virtual void PlayScaleAnimation(float maxScale, float growDuration, float shrinkDuration, Action? complete = null)
    {
        Node.SetScale(0);
        Node.ScaleTo(maxScale, growDuration).OnComplete(() =>
        {
            Node.ScaleTo(1, shrinkDuration);
            complete?.Invoke();
        });
    }
}
