/*
 * Defines the layers shown on a struck figure, in two tables from effect kind to a factory for the
 * EffectItem: Blows for physical strikes and ElementalHits for the elements and poison. All
 * entries go through OnChest, so offsets are measured from the chest and negative heights lie
 * towards the feet. Flames, Wisps and Jaw hold the variations on the shared layers that these
 * tables use more than once. As the tables are built, the layers are computed; calling a factory
 * comes later.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

// What is seen on the one who is struck.
public static partial class EffectTemplates
{
    /// <summary>
    /// Delays tie layers to the moment of impact. In Vfx_Critical the first stroke falls at once
    /// and the second at 0.08 s, together with the star, ring and sparks, so these four delays must
    /// change together. In vfx_Impact_3_1 the two jaws start 80 units above and below the centre;
    /// their negative speed drives them inwards, and the star and sparks wait 0.08 s for them to
    /// close.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Blows() => new()
    {
        [VFX_Type.vfx_hit1] = OnChest(Sparks(Cream, 7), Star(Sunlight), Flash(0.55f), Debris("Fx_Star", 3, 0.7f)),
        [VFX_Type.Vfx_Slash] = OnChest(Sparks(Sunlight, 6), Arc(Gold, 1.02f), Arc(White, 0.9f), Flash(0.6f).At(20, 0)),
        [VFX_Type.Vfx_Critical] = OnChest(
            Shockwave(Gold, 1.3f).After(0.08f),
            Star(Blood, 1).After(0.08f),
            Cut(Gold, 1.3f, 40),
            Cut(White, 1.05f, 40),
            Cut(Gold, 1.3f, -40, 0.08f),
            Cut(White, 1.05f, -40, 0.08f),
            Sparks(Sunlight, 12, 950).After(0.08f)),
        [VFX_Type.vfx_arrowHit] = OnChest(Sparks(Cream, 6), Star(Nature, 0.6f), Flash(0.5f), Debris("Fx_Plank", 3, 0.5f)),
        [VFX_Type.vfx_Impact_2_1] = OnChest(
            Sparks(Blood, 5),
            Pop("Fx_Claw", 1, 0.34f) with { Direction = 235, Speed = 160, Drag = 9 }),
        [VFX_Type.vfx_Impact_3_1] = OnChest(Star(Blood, 0.65f).After(0.08f), Sparks(Cream, 6).After(0.08f), Jaw(90), Jaw(270)),
    };

    /// <summary>
    /// vfx_Dissipate1 swaps the picture of a Star instead of calling Flash, since Flash is white
    /// and lasts 0.16 s; this way the violet tint and 0.2 s remain. The poison skull turns Pop,
    /// which stands still by default, into a drift: 110 units a second upwards for 0.7 s is about
    /// 77 units.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> ElementalHits() => new()
    {
        // Steel
        [VFX_Type.vfx_Impact_1_1] = OnChest(
            Shockwave(Steel),
            Sparks(Sunlight, 10),
            Star(Steel, 0.95f),
            Flash(),
            Debris("Fx_Rock", 6)),

        // Light
        [VFX_Type.vfx_holy_01] = OnChest(
            Glow(Gold, 2),
            Sunburst(Sunlight, 1.4f, 0.4f),
            Shockwave(Cream, 0.9f),
            Flash(1.1f),
            Scatter("Fx_Spark", 8, 0.7f, Cream)),
        [VFX_Type.vfx_holy_02] = OnChest(
            Glow(Gold, 1.8f),
            Sunburst(Sunlight, 1.1f, 0.35f),
            Arc(Gold, 1.12f),
            Arc(White, 0.95f),
            Scatter("Fx_Spark", 7, 0.7f, Cream)),

        // Nature
        [VFX_Type.vfx_attachedFlower] = OnChest(
            Swell("Fx_Gust", 1.7f, 0.35f, Nature) with { Spin = -700 },
            Star(Nature, 0.65f),
            Flash(0.5f),
            Scatter("Fx_Leaf", 8, 0.9f).Tumbling(),
            Debris("Fx_Blossom", 3)),

        // Fire
        [VFX_Type.vfx_FirebalHitNoGlow1] = OnChest(
            Glow(Fire, 2.2f),
            Puffs(Smoke, 4, 0.7f).After(0.1f),
            Star(Fire, 0.95f),
            Flames(8),
            Flash(0.7f),
            Sparks(Gold, 7)),
        [VFX_Type.vfx_FireBall] = OnChest(Glow(Fire, 2), Flames(6), Arc(Blood, 1.15f), Arc(Gold, 0.95f), Sparks(Gold, 7)),

        // Water
        [VFX_Type.vfx_ShotFall1] = OnChest(
            Shockwave(Frost, 0.9f),
            Pop("Fx_Splash", 0.9f, 0.36f).At(0, -40),
            Drops(Water, 9),
            Scatter("Fx_Bubble", 5, 0.8f, Frost)),
        [VFX_Type.vfx_IcePillarCast1] = OnChest(
            Glow(Water, 1.8f),
            Star(Frost, 0.8f),
            Flash(0.6f),
            Scatter("Fx_Shard", 7, 1) with { FacesMotion = true },
            Debris("Fx_Snowflake", 4).Tumbling()),

        // Shadow
        [VFX_Type.vfx_Dissipate1] = OnChest(
            Glow(Night, 2.2f),
            Shockwave(Violet, 0.9f),
            Star(Night, 0.9f),
            Wisps(7),
            Star(Violet, 0.5f) with { Picture = "Fx_Flash" }),
        [VFX_Type.vfx_DashAttackEffect1] = OnChest(
            Glow(Night, 2),
            Wisps(5),
            Cut(Night, 1.15f, 35),
            Cut(Violet, 0.85f, 35),
            Cut(Night, 1.15f, -35, 0.07f),
            Cut(Violet, 0.85f, -35, 0.07f)),

        [VFX_Type.VFX_effect_state_poisoning_1] = OnChest(
            Puffs(Venom, 5),
            Drops(Venom, 7),
            Rising("Fx_Bubble", 12, 0.3f, 0.7f, Venom),
            Pop("Fx_Skull", 1, 0.7f, Venom) with { Direction = 90, Speed = 110 }),
    };

    /// <summary>
    /// Negative gravity bends the outward burst upwards, more strongly than the -120 of Puffs.
    /// Sizes run from about 0.5 to 0.9.
    /// </summary>
    private static ParticleSettings Flames(int count) => Scatter("Fx_Flame", count, 0.9f) with { Gravity = -500 };

    /// <summary>
    /// Rises a little less strongly than Flames and tilts each wisp by up to 50 degrees either way,
    /// so that copies of the one picture do not stand parallel.
    /// </summary>
    private static ParticleSettings Wisps(int count) =>
        Scatter("Fx_Wisp", count, 0.9f) with { Gravity = -400, Rotation = (-50, 50) };

    /// <summary>A row of teeth that snaps shut from one side.</summary>
    private static ParticleSettings Jaw(float side) => Pop("Fx_Fangs", 1, 0.34f) with
    {
        Direction = side,
        Radius = 80,
        Speed = -1300,
        Drag = 16,
        Rotation = side + 180,
        Growth = Ramp.Steady,
    };
}
