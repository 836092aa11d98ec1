namespace LanternRoad.Harness;

public sealed partial class GameHarness
{
    public bool IsInDialogue => UIManager.Instance.chatUI.Node.ActiveInTree;

    /// <summary>Waits for a dialogue and taps through some of its lines, or through all of them.</summary>
    public void TapThroughDialogue(int lines = int.MaxValue)
    {
        RunUntil(() => IsInDialogue && CanTap(UIManager.Instance.chatUI.skipChatButton));
        Step();
        for (var tapped = 0; tapped < lines && IsInDialogue; tapped++)
        {
            Tap(UIManager.Instance.chatUI.skipChatButton);
            Step();
        }
    }

    /// <summary>Waits for the tutorial to point at something, and taps there.</summary>
    public void TapWhereTutorialPoints()
    {
        var hole = UIManager.Instance.tutorialManager.stencilButton;
        RunUntil(() => CanTap(hole));
        Tap(hole);
    }
}
