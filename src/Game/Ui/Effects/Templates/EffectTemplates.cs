using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

/// <summary>
/// The template of each kind of effect, as layers painted back to front. A kind that is not listed shows nothing.
/// </summary>
public static partial class EffectTemplates
{
    private static readonly Vector2 Chest = new(0, ChestHeight / Sprite.ArtUnitsPerWorldUnit);

    public static Dictionary<VFX_Type, Func<EffectItem>> All() =>
        Blows().Concat(ElementalHits()).Concat(Eruptions()).Concat(Projectiles()).Concat(Summons())
            .Concat(States()).Concat(Buffs()).Concat(Occasions()).ToDictionary();

    /// <summary>Plays once, centred on its parent.</summary>
    private static Func<EffectItem> InPlace(params ParticleSettings[] layers) =>
        () => Assemble(new EffectItem { customEndTime = Seconds(layers) }, layers);

    /// <summary>Plays once, centred on the chest of the figure that is its parent.</summary>
    private static Func<EffectItem> OnChest(params ParticleSettings[] layers) =>
        () => Assemble(new EffectItem { customEndTime = Seconds(layers), baseLocalPos = Chest }, layers);

    /// <summary>Plays once with its sound. A cue above 0 is the moment, when it is thickest, for its caller's callback.</summary>
    private static Func<EffectItem> Scenic(float cue, params ParticleSettings[] layers) =>
        () => Assemble(new EffectItem
        {
            customEndTime = Seconds(layers),
            baseLocalPos = Chest,
            cueTime = cue,
            PlaysOwnSound = true,
        }, layers);

    private static Func<EffectItem> Projectile(float speed, VFX_Type impact, params ParticleSettings[] layers) =>
        () => Assemble(new EffectItem
        {
            IsMoveVFX = true,
            IsOwnTransTarget = true,
            speed = speed,
            interactionVfxType = impact,
        }, layers);

    private static Func<EffectItem> Summon(string picture, float speed, VFX_Type impact, params ParticleSettings[] layers) =>
        () =>
    {
        var body = new Node(picture);
        body.Add(new SpriteRenderer { Sprite = Sprites.Get(picture) });
        var item = new EffectItem
        {
            IsMoveVFX = true,
            speed = speed,
            interactionVfxType = impact,
            Creature = body.Add<SummonedCreature>(),
        };
        Assemble(item, layers).Art.AddChild(body);
        return item;
    };

    private static EffectItem Assemble(EffectItem item, ParticleSettings[] layers)
    {
        new Node("Effect").Add(item).Art.WithParticles(layers);
        return item;
    }

    private static float Seconds(ParticleSettings[] layers) => layers.Max(layer => layer.TotalSeconds);
}
