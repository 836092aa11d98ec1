namespace LanternRoad.Ui;

/// <summary>The cover between scenes: night closes in on the middle of the screen, where a lantern lights up.</summary>
public sealed class ScreenTransition : View
{
    private const float Seconds = 0.3f;
    private const float OpenIrisSize = 1720;

    /// <summary>The share of the closing after which the lantern begins to show.</summary>
    private const float LanternFrom = 0.72f;

    private Node _curtain = null!;
    private Box _iris = null!;
    private Node _lantern = null!;
    private float _coverage;

    /// <summary>True covers the screen and false reveals it, from wherever the cover stands.</summary>
    public bool Fade { get; set; }

    public bool IsAtRest => _coverage == (Fade ? 1 : 0);

    protected override Node Build() =>
        Kit.Screen(
            Kit.Blocker().Holding(
                Kit.Stack().Size(OpenIrisSize).Ref(out _iris),
                Kit.Stack(Kit.Glow(560, Theme.Gold.WithAlpha(0.4f)), Kit.Icon(KitArt.Lantern, 200)).Hug().Ref(out _lantern))
            .With(new HoledCover { Hole = _iris, Rim = Sprites.Get(KitArt.Iris), Color = Theme.Night })
            .Hidden().Ref(out _curtain));

    protected override void OnUpdate()
    {
        if (IsAtRest)
            return;

        _coverage = Numbers.Clamp01(_coverage + (Fade ? Clock.RealDelta : -Clock.RealDelta) / Seconds);
        _curtain.SetActive(_coverage > 0);
        _iris.Node.SetScale(1 - Ease.OutQuad.Apply(_coverage));
        _lantern.SetScale(Ease.OutBack.Apply(Numbers.Clamp01((_coverage - LanternFrom) / (1 - LanternFrom))));
    }
}
