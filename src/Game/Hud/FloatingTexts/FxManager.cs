/*
 * Plays particle effects on a node and spawns floating texts at one. OnServiceCreate indexes the
 * effect list by kind, and PlayFx looks its layers up there, so effects need that step first.
 * Texts don't use the index: each is a copy of one template, placed in the active scene.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Hud;

/// <summary>The card framework's effects and floating texts.</summary>
public sealed class FxManager : PlacedService<FxManager>
{
    private const float RiseSeconds = 0.5f;

    private readonly List<FxBundle> fxList =
    [
        new(FxType.Attack, [Flash(), Sparks(Sunlight)]),
        new(FxType.Heal, [Rising("Fx_Plus", 14, RiseSeconds, tint: Nature)]),
        new(FxType.Poison, [Rising("Fx_Bubble", 14, RiseSeconds, tint: Venom)]),
        new(FxType.Block, [Pop("Fx_Shield", 1, RiseSeconds)]),
        new(FxType.Str, [Pop("Fx_Sword", 1, RiseSeconds), Shockwave(Fire)]),
        new(FxType.Buff, [Rising("Fx_Chevron", 10, RiseSeconds, tint: Gold)]),
        new(FxType.Stun, [Scatter("Fx_Star", 5)]),
    ];

    public IReadOnlyList<FxBundle> FXList => fxList;

    /// <summary>The text that <see cref="SpawnFloatingText"/> copies.</summary>
    public FloatingText floatingTextPrefab { get; set; } = new();

    /// <summary>The template of each kind: the first of <see cref="FXList"/> that has the kind, or none.</summary>
    public Dictionary<FxType, ParticleSettings[]?> FXDict { get; set; } = [];

    public void PlayFx(Node targetTransform, FxType targetFx)
    {
        // A kind that is missing or maps to null plays nothing.
        if (FXDict.GetValueOrDefault(targetFx) is not { } layers)
            return;
        var effect = new Node($"{targetFx}").With(new SortingGroup { SortingLayer = SortingLayers.Foreground });
        targetTransform.AddChild(effect.WithParticles(layers));
        // The effect hangs on the target and follows it, and goes once its longest layer has
        // finished.
        Tween.After(effect, layers.Max(layer => layer.TotalSeconds), effect.Destroy);
    }

    protected override void OnServiceCreate()
    {
        // Each kind gets an entry, null when no bundle has it; of two bundles with one kind, the
        // first wins.
        foreach (var kind in Enum.GetValues<FxType>())
            FXDict[kind] = fxList.FirstOrDefault(bundle => bundle.FxType == kind)?.FxPrefab;
    }

    /// <param name="xDir">0 picks a side by chance.</param>
    public void SpawnFloatingText(Node targetTransform, string text, int xDir, int yDir)
    {
        // The direction multiplies the sideways speed, so 0 would leave the text without any drift
        // to the side.
        if (xDir == 0)
            xDir = Dice.Value >= 0.5f ? 1 : -1;
        // Parented to the scene and not to the target, the text stays where it sprang up when the
        // target moves on.
        var node = SceneDirector.Active.AddChild(nameof(FloatingText));
        node.Position = targetTransform.Position;
        node.Add(floatingTextPrefab.Copy()).PlayText(text, xDir, yDir);
    }
}
