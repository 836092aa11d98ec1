/*
 * Handles the Yes and No buttons of the dialogue popup. Opening a dialogue calls PrepareChoices,
 * which stores the price and hides the buttons and their panel; an answer goes out through
 * OnClickCB and closes the popup.
 */
namespace LanternRoad.Collection.Story;

// The Yes and No controls. They are kept ready, but no dialogue shows them.
public sealed partial class ChatUI
{
    private const string FreeChoiceIcon = "FaceButtonLetterY";

    private Action<int>? onChoiceSelected;
    private int purchaseValue;

    public void ShowChoices(string[] choices, Action<int>? onChoice)
    {
        choicePanel.SetActive(false);
        onChoiceSelected = onChoice;
        Offer(choiceYesButton, 0);
        Offer(choiceNoButton, 1);

        void Offer(UIButton button, int index)
        {
            // Yes takes index 0 and No index 1, so with a single choice No is hidden.
            if (index >= choices.Length)
            {
                button.Node.SetActive(false);
                return;
            }

            button.SetListener(() =>
            {
                choicePanel.SetActive(false);
                onChoiceSelected?.Invoke(index);
            });
        }
    }

    private void WireChoices()
    {
        choiceYesButton.SetListener(() => Answer(true));
        // With a price of 0 both buttons answer true; with any other price No answers false.
        choiceNoButton.SetListener(() => Answer(purchaseValue == 0));
    }

    private void Answer(bool accepted)
    {
        OnClickCB?.Invoke(accepted);
        ClosePopup();
    }

    private void PrepareChoices(int price)
    {
        purchaseValue = price;
        if (price == 0)
            choiceYesButton.SetItemIcon(FreeChoiceIcon);
        choiceYesButton.Node.SetActive(false);
        choiceNoButton.Node.SetActive(false);
        choicePanel.SetActive(false);
    }
}
