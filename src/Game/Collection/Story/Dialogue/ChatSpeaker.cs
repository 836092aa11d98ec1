namespace LanternRoad.Collection.Story;

/// <summary>One side of a dialogue: it fades a framed portrait and a name in while that side speaks, and out when it listens.</summary>
internal sealed class ChatSpeaker(CanvasGroup portraitFrame, Image portrait, Node nameFrame, Label nameText)
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.15f;

    public void Speak(string name, string portraitPath)
    {
        // Someone who goes on speaking must not blink at each line.
        var isNew = !nameFrame.ActiveSelf || nameText.Text != name;
        ResourcesLoader.LoadSprite(portraitPath, sprite => portrait.Sprite = sprite);
        nameText.Text = name;
        if (!isNew)
            return;

        SetShown(true);
        (portraitFrame.Alpha, nameText.Alpha) = (0, 0);
        portraitFrame.FadeTo(1, FadeInSeconds);
        nameText.FadeTo(1, FadeInSeconds);
    }

    public void Listen()
    {
        if (!nameFrame.ActiveSelf)
            return;

        nameFrame.SetActive(false);
        portraitFrame.KillTweens();
        portraitFrame.FadeTo(0, FadeOutSeconds).OnComplete(HideAtOnce);
    }

    public void HideAtOnce() => SetShown(false);

    private void SetShown(bool shown)
    {
        portraitFrame.KillTweens();
        nameText.KillTweens();
        portraitFrame.Node.SetActive(shown);
        nameFrame.SetActive(shown);
    }
}
