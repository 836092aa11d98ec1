using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Hud;

/// <summary>The card framework's effects and floating texts.</summary>
public sealed class FxManager : PlacedService<FxManager>
{
    private const float RiseSeconds = 0.5f;

    public Dictionary<FxType, ParticleSettings[]> FXDict { get; } = new()
    {
        [FxType.Attack] = [Flash(), Sparks(Sunlight)],
        [FxType.Heal] = [Rising("Fx_Plus", 14, RiseSeconds, tint: Nature)],
        [FxType.Poison] = [Rising("Fx_Bubble", 14, RiseSeconds, tint: Venom)],
        [FxType.Block] = [Pop("Fx_Shield", 1, RiseSeconds)],
        [FxType.Str] = [Pop("Fx_Sword", 1, RiseSeconds), Shockwave(Fire)],
        [FxType.Buff] = [Rising("Fx_Chevron", 10, RiseSeconds, tint: Gold)],
        [FxType.Stun] = [Scatter("Fx_Star", 5)],
    };

    public void PlayFx(Node targetTransform, FxType targetFx)
    {
        var layers = FXDict[targetFx];
        var effect = new Node($"{targetFx}").With(new SortingGroup { SortingLayer = SortingLayers.Foreground });
        targetTransform.AddChild(effect.WithParticles(layers));
        Tween.After(effect, layers.Max(layer => layer.TotalSeconds), effect.Destroy);
    }

    /// <param name="xDir">0 picks a side by chance.</param>
    public void SpawnFloatingText(Node targetTransform, string text, int xDir, int yDir)
    {
        if (xDir == 0)
            xDir = Dice.Value >= 0.5f ? 1 : -1;
        Node.AddChild(nameof(FloatingText), targetTransform.Position).Add<FloatingText>().PlayText(text, xDir, yDir);
    }
}
