namespace LanternRoad.MiniGames.Runner;

/// <summary>Shows a sign at the screen's right edge just before an obstacle comes in there; the upright view is short.</summary>
public sealed class EdgeWarning(Node sign) : Component
{
    private const float Notice = 7;
    private const float Inset = 0.6f;
    private const float FullScale = 3.4f;

    protected override void OnLateUpdate()
    {
        var edge = Camera.Top?.VisibleArea.Max.X ?? 0;
        var ahead = Node.Position.X - edge;
        sign.SetActive(ahead is > Inset and < Notice);
        sign.Position = new Vector2(edge - Inset, Node.Position.Y);
        sign.SetScale(FullScale * Numbers.Lerp(1, 0.5f, ahead / Notice));
    }
}
