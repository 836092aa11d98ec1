/*
 * Answers a dialogue request by calling onClick(true) before StartDialogue returns.
 */
namespace LanternRoad.Collection.Story;

public partial class ChatUI
{
    public void StartDialogue(int dialogueIndex, object? leftData, object? rightData, bool skipall, Action<bool> onClick) => onClick(true);
}
