namespace LanternRoad.Hud;

/// <summary>The look of a bar with a second, pale fill behind the first, which shows what has just been lost.</summary>
public static class TrailingBar
{
    public static Node Make(out Image fill, out Image trail, Color color, float height)
    {
        var track = Kit.Bar(out trail, Theme.Text, height);
        Kit.Bar(out fill, color, height);
        return track.Holding(fill.Node);
    }
}
