namespace LanternRoad.Collection.Story;

public sealed partial class ChatUI
{
    private const float HoldSeconds = 5;
    private const float SelectPauseSeconds = 7;

    private Routine? typingRoutine;

    // Between announcing a line and showing it, a skip would announce the same line again.
    private bool _lineIsPending;

    /// <summary>Seconds for each character.</summary>
    public float dialogSpeed { get; set; } = 0.022f;

    public void SkipCurrentSentence()
    {
        if (!_lineIsPending)
            DisplayNextSentence();
    }

    private void DisplayNextSentence(bool untapped = false)
    {
        typingRoutine?.Stop();
        _lineIsPending = chatQueue.Count > 0;
        if (_lineIsPending)
            typingRoutine = StartRoutine(PlayLine());
        else
            End(untapped);
    }

    private Steps PlayLine()
    {
        Log.Guard(OnProgressEvent, chatQueue.Count);
        yield return Wait.NextFrame;

        _lineIsPending = false;
        var line = chatQueue.Dequeue();
        yield return line.type == E_ChatType.Select ? Wait.Seconds(SelectPauseSeconds) : Wait.For(TypeSentence(line));
        DisplayNextSentence(untapped: true);
    }

    private Steps TypeSentence(ChatData line)
    {
        var (speaker, listener) = line.type == E_ChatType.Left ? (_left, _right) : (_right, _left);
        listener.Listen();
        speaker.Speak(line.name, line.path);
        frontSkipChatButton.Node.SetActive(false);
        dialogText.Text = line.chat;
        dialogText.VisibleCharacters = 0;

        // A slow frame may pass more than one character, so the count comes from the time and not from the frames; each
        // character typed has its sound.
        for (var elapsed = 0f; elapsed < line.chat.Length * dialogSpeed; elapsed += Clock.Delta)
        {
            var typed = Math.Min((int)(elapsed / dialogSpeed) + 1, line.chat.Length);
            for (var shown = dialogText.VisibleCharacters; shown < typed; shown++)
                AudioManager.Instance.PlaySFX(Sounds.Chat);
            dialogText.VisibleCharacters = typed;
            yield return Wait.NextFrame;
        }

        // The last frame may have passed over the last characters' time.
        for (var shown = dialogText.VisibleCharacters; shown < line.chat.Length; shown++)
            AudioManager.Instance.PlaySFX(Sounds.Chat);
        dialogText.VisibleCharacters = int.MaxValue;
        frontSkipChatButton.Node.SetActive(false);
        yield return Wait.Seconds(HoldSeconds);
    }
}
