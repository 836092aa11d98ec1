namespace LanternRoad.Lobby;

// Small safe helpers of the lobby: each binder replaces what a control did before, and skips what is not there.
public sealed partial class Popup_Lobby
{
    /// <summary>Shown on the chapter's map by a scene that has one; the lobby writes nothing into it.</summary>
    private Label? _mapInfoText { get; init; }

    /// <summary>The reward cell to copy when a list has none of its own; the lobby's lists make their own cells.</summary>
    private CommonLayout? prefabLayout { get; init; }

    /// <summary>Chests that open with the stage's clears; the camp shows its milestones instead, so there are none.</summary>
    private readonly List<Animator> boxAnimators = [];

    /// <summary>Ticks of a scene's chests; the lobby does not drive them.</summary>
    private readonly List<Node> chestRewardChecks = [];

    public static void SafeSetActive(Node? node, bool active) => node?.SetActive(active);

    public static void SafeSetActive(Component? component, bool active) => component?.Node.SetActive(active);

    /// <summary>Makes the list at least <paramref name="count"/> cells long and shows exactly the first ones.</summary>
    public static void EnsureLayoutCount(CellList<CommonLayout>? list, int count)
    {
        if (list is null)
            return;

        count = Math.Max(count, 0);
        for (var i = 0; i < list.Count || i < count; i++)
            list[i].Node.SetActive(i < count);
    }

    private static void InitTabButton(UIButton? button, Action? action) =>
        button?.SetListener(() => action?.Invoke());

    private static void SetUIButton(UIButton? button, Action? action)
    {
        if (button is null)
            return;

        button.RemoveAllListeners();
        if (action is not null)
            button.AddListener(() => action());
    }

    private static void SetButton(Button? button, Action? action)
    {
        if (button is null)
            return;

        button.RemoveAllListeners();
        if (action is not null)
            button.AddListener(action);
    }
}
