namespace LanternRoad.Engine.Ui;

/// <summary>Fades a subtree as a whole, and switches its controls off or lets pointers through it.</summary>
public sealed class CanvasGroup : DrawScope
{
    public float Alpha { get; set => field = Numbers.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the subtree as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override bool Enter(DrawList list)
    {
        list.Opacity *= Alpha;
        return Alpha > 0;
    }

    internal static bool Allows(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && Allows(node.Parent));
}
