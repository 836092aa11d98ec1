/*
 * Asks the question and passes the answer to the callback, whether it comes from a button or from
 * the end of the countdown. SetUI wires both buttons afresh and starts the routine; the three
 * endings meet in Answer, which invokes the callback and then closes the popup. Closing also stops
 * the countdown.
 */
namespace LanternRoad.Lobby;

/// <summary>A yes-or-no question that answers no by itself when its countdown runs out.</summary>
public sealed class Popup_RewardItem : UIBase
{
    public Button Yes = null!;
    public Button No = null!;

    private Label timeText = null!;
    private Action<bool>? _confirmCB;

    public float countdownTime { get; init; } = 5;

    private Routine? _countdown;

    /// <param name="products">Is not shown.</param>
    /// <param name="confirm">Gets the answer.</param>
    public void SetUI(List<int> products, Action<bool> confirm)
    {
        ShowPopup();
        _confirmCB = confirm;
        Yes.RemoveAllListeners();
        Yes.AddListener(() => Answer(true));
        No.RemoveAllListeners();
        No.AddListener(() => Answer(false));
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    public override void ShowPopup() => base.ShowPopup();

    public override void ClosePopup()
    {
        // Without this, a popup closed by other means would still answer no when its time ran out.
        _countdown?.Stop();
        base.ClosePopup();
    }

    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.OfferTakeReward,
                Kit.Stack(Kit.Rays(320), Kit.Icon("Market_Treasure", 240)),
                Kit.Title(out timeText),
                Kit.Buttons(Kit.Button(out No, Texts.ChatNo), Kit.MainButton(out Yes, Texts.ChatYes))));

    private Steps CountDown()
    {
        // With 5 the label reads 5, 4, 3, 2, 1 for a second each. A fraction costs a whole step:
        // 2.5 waits three times.
        for (var left = countdownTime; left > 0; left--)
        {
            timeText.Text = $"{left:F0}";
            yield return Wait.Seconds(1);
        }

        Answer(false);
    }

    private void Answer(bool isYes)
    {
        _confirmCB?.Invoke(isYes);
        ClosePopup();
    }
}
