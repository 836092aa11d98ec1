namespace LanternRoad.Ui;

/// <summary>The cover between scenes: night closes in on the middle of the screen, where a lantern lights up.</summary>
public sealed class ScreenTransition : View
{
    private const float Seconds = 0.42f;
    private const float OpenIrisSize = 1720;

    /// <summary>The share of the closing after which the lantern begins to show.</summary>
    private const float LanternFrom = 0.72f;

    private Node curtain = null!;
    private Box iris = null!;
    private Node lantern = null!;
    private float coverage;

    /// <summary>True covers the screen and false reveals it, from wherever the cover stands.</summary>
    public bool Fade { get; set; }

    public bool IsAtRest => coverage == (Fade ? 1 : 0);

    protected override Node Build() =>
        Kit.Screen(
            Kit.Blocker().Holding(
                Kit.Stack().Size(OpenIrisSize).Ref(out iris),
                Kit.Stack(Kit.Glow(560, Theme.Gold.WithAlpha(0.4f)), Kit.Icon(KitArt.Lantern, 200)).Hug().Ref(out lantern))
            .With(new HoledCover { Hole = iris, Rim = Sprites.Get(KitArt.Iris), Color = Theme.Night })
            .Hidden().Ref(out curtain));

    protected override void OnUpdate()
    {
        if (IsAtRest)
            return;

        coverage = Numbers.Clamp01(coverage + (Fade ? Clock.RealDelta : -Clock.RealDelta) / Seconds);
        curtain.SetActive(coverage > 0);
        iris.Node.SetScale(1 - Ease.OutQuad.Apply(coverage));
        lantern.SetScale(Ease.OutBack.Apply(Numbers.Clamp01((coverage - LanternFrom) / (1 - LanternFrom))));
    }
}
