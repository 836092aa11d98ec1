namespace LanternRoad.Hud;

/// <summary>How texts of one style look and move. Distances are in world units.</summary>
/// <param name="FontSize">At scale 1; combat asks for half of that or less.</param>
/// <param name="Lift">How far above its anchor a text appears.</param>
/// <param name="Scatter">How far to either side it may drift.</param>
public sealed record CombatTextLook(
    Color Color, float FontSize, float Lift = 0.1f, float Rise = 0.3f, float Scatter = 0, float Seconds = 0.9f);

/// <summary>The next text of one style. What is set on it stays until it is set again.</summary>
public sealed class CombatTextTemplate(CombatTextLook look)
{
    public CombatTextLook Look => look;
    public bool ShowsLeftText { get; set; } = true;
    public string LeftText { get; set; } = "";
    public bool ShowsNumber { get; set; }
    public int Number { get; set; }
    public float Scale { get; set; } = 0.5f;
    public Vector2 Position { get; set; }

    /// <summary>What the text springs from. Texts of one source stack instead of hiding each other.</summary>
    public Node? Source { get; set; }

    /// <summary>The position is on the canvas, and the text goes in front of the screens.</summary>
    public bool OnScreen { get; set; }

    public CombatText Spawn()
    {
        var text = CombatText.Create((ShowsLeftText ? LeftText : "") + (ShowsNumber ? $"{Number}" : ""), look, Scale);
        CombatTextManager.Instance?.Node.AddChild(text.Node);
        text.Launch(Position, OnScreen, Source);
        return text;
    }
}
