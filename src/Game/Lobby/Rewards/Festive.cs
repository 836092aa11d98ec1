namespace LanternRoad.Lobby;

/// <summary>The decorations that the market's screens share.</summary>
public static class Festive
{
    private const float CanvasUnitsPerWorldUnit = 230;

    /// <summary>One of the cast, idling with its feet at an offset from the parent's bottom centre.</summary>
    public static Node Actor(string name, float x, float y, float scale, bool facesLeft = false)
    {
        var figure = Figure.Create(name);
        figure.FlipX = facesLeft;
        figure.Node.SetScale(scale * CanvasUnitsPerWorldUnit);
        return Kit.Spot().At(Anchor.Bottom, x, y).Holding(figure.Node);
    }

    /// <summary>A picture standing at an offset from the parent's bottom centre.</summary>
    public static Node Prop(string picture, float x, float y, float size) => Kit.Icon(picture, size).At(Anchor.Bottom, x, y);

    /// <summary>A whole lobby page over the night market, clear of the lobby's bars.</summary>
    public static Node Page(params Node[] content) =>
        Kit.Column(content).Pad(Theme.Padding, LobbyFrame.Top, Theme.Padding, LobbyFrame.Bottom)
            .Backed("Market_Night").Cover().Blocks();
}
