namespace OrvGames.OrvDeck.Scripts.Card;

/// <summary>A short flourish of a card. Reverting it turns the way in which it plays next.</summary>
public sealed class FeedbackPlayer(Func<bool, Tween> play)
{
    /// <summary>Whether the next play runs from its end back to its start.</summary>
    public bool IsReversed { get; private set; }

    public Tween PlayFeedbacks() => play(IsReversed);

    public void Revert() => IsReversed = !IsReversed;
}
