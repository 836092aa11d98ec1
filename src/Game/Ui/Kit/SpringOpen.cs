namespace LanternRoad.Ui;

/// <summary>Makes its node spring to full size each time it is shown, whatever the time scale.</summary>
public sealed class SpringOpen : Component
{
    private const float StartScale = 0.86f;
    private const float Seconds = 0.24f;

    private Tween? _spring;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector2(StartScale);
        _spring = Node.ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable()
    {
        _spring?.Kill();
        Node.LocalScale = Vector2.One;
    }
}
