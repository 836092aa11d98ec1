/*
 * Hides the change of content behind the swinging leaf. BookPageAnimation triggers the leaf, whose
 * first event fades the content out and whose second, 0.22 seconds in, fades it back and shows the
 * held object.
 */
namespace LanternRoad.Collection;

// The page turn.
public sealed partial class Popup_MainBooks
{
    private const float fadeDuration = 0.07f;

    private Animator bookAnimator = null!;
    private CanvasGroup bookCanvasGroup = null!;
    private Node? tempObject;

    /// <summary>Turns a page. <paramref name="obj"/> is hidden until the new page lies open.</summary>
    public void BookPageAnimation(Node? obj)
    {
        bookAnimator.SetTrigger(PageLeaf.Trigger);
        // A second turn may begin before the first has uncovered its page; without this the object
        // held so far would stay hidden.
        ShowHeldObject();
        tempObject = obj;
        obj?.SetActive(false);
    }

    public void BookPageAnimationStartCB() => FadeContent(0);

    public void BookPageAnimationEndCB()
    {
        FadeContent(1);
        ShowHeldObject();
    }

    private void ShowHeldObject()
    {
        tempObject?.SetActive(true);
        tempObject = null;
    }

    private void FadeContent(float alpha)
    {
        bookCanvasGroup.KillTweens();
        // Real time is needed because ShowPopup sets the game speed to 0 while the book is open.
        bookCanvasGroup.FadeTo(alpha, fadeDuration).InRealTime();
    }
}
