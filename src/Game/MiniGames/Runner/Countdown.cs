/*
 * Steps through the items by the clock: an update that finds the interval passed destroys the
 * current item and builds the next, until none is left.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Shows its items one after another, then says that the time has come.</summary>
public sealed class Countdown : Component
{
    public float timeBetweenItems = 1;
    public Func<Node>[] items = [];

    private bool activated;
    private Node? currentItem;
    private int currentItemIndex;
    private float currentItemTime;

    public event Action? OnCountdownOver;

    /// <summary>
    /// Setting the last step one interval before clock zero makes the first item due without a
    /// wait.
    /// </summary>
    public void Launch() => (activated, currentItemIndex, currentItemTime) = (true, -1, -timeBetweenItems);

    public float CountdownLength() => timeBetweenItems * items.Length;

    protected override void OnUpdate()
    {
        if (!activated || Clock.Time - currentItemTime <= timeBetweenItems)
            return;

        currentItem?.Destroy();
        currentItemIndex++;
        currentItemTime = Clock.Time;
        // The flag drops before the event, so a handler may launch again; an empty list raises it
        // at the first step.
        activated = currentItemIndex < items.Length;
        currentItem = activated ? Node.AddChild(items[currentItemIndex]()) : null;
        if (!activated)
            OnCountdownOver?.Invoke();
    }
}
