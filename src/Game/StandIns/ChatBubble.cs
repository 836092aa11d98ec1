/*
 * Accepts a message and an animation flag, and displays neither.
 */
namespace LanternRoad.Collection.Story;

public partial class ChatBubble : View
{
    public void SetBubble(string msg, bool animation) { }
}
