namespace LanternRoad.Ui;

/// <summary>Marks a panel as light or dark, so that plain text and rules on it pick a colour that can be read.</summary>
public sealed class Surface : Component
{
    public bool IsLight { get; init; }

    /// <summary>The colour to use at this node in place of one meant for dark panels.</summary>
    public static Color Adapt(Node node, Color onDark)
    {
        if (node.GetAbove<Surface>() is not { IsLight: true })
            return onDark;
        if (onDark == Theme.Text)
            return Theme.ParchmentText;
        if (onDark == Theme.MutedText)
            return Theme.MutedParchmentText;
        return onDark == Theme.Rule ? Theme.ParchmentRule : onDark;
    }
}
