namespace LanternRoad.Collection.Story;

/// <summary>One side of a dialogue: it fades a framed portrait and a name in while that side speaks, and out when it listens.</summary>
internal sealed class ChatSpeaker(CanvasGroup portraitFrame, Image portrait, Node nameFrame, Label nameText)
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.15f;

    /// <summary>Every line fades its speaker in anew, also when the same speaker goes on.</summary>
    public void Speak(string name, string portraitPath)
    {
        ResourcesLoader.LoadSprite(portraitPath, sprite => portrait.Sprite = sprite);
        nameText.Text = name;
        SetShown(true);
        (portraitFrame.Alpha, nameText.Alpha) = (0, 0);
        portraitFrame.FadeTo(1, FadeInSeconds);
        nameText.FadeTo(1, FadeInSeconds);
    }

    /// <summary>Fades the side out and hides it; a side whose portrait is already hidden is left as it is.</summary>
    public void Listen()
    {
        if (!portraitFrame.Node.ActiveSelf)
            return;

        nameFrame.SetActive(false);
        portraitFrame.KillTweens();
        nameText.KillTweens();
        nameText.FadeTo(0, FadeOutSeconds);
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
