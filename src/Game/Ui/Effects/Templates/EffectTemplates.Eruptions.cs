/*
 * Defines the layers of the large attacks as a table from effect kind to a factory that yields the
 * EffectItem. The layers are worked out once, when the table is built, and not when a factory is
 * called. Most entries use InPlace, with ground rings at the origin and the rest raised by At. The
 * bomb uses OnChest instead, so its ground ring is lowered by Feet. Delays order the layers within
 * an effect. A kind entered twice would not fail: the later entry would silently replace the
 * earlier.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

// The big attacks, which stand on the ground at the target's feet.
public static partial class EffectTemplates
{
    /// <summary>
    /// Some numbers depend on each other. An arrow of vfx_MultipleFall covers 1500 × 0.18 = 270
    /// units at -68 degrees, about 101 across and 250 down, so from (-100, 290) it ends near (1,
    /// 40), where the stars are centred; change speed, life or angle and the stars must move too.
    /// Held lasts practically for ever, so the bolt needs its own Lifetime. Sprout leans by -x / 3:
    /// thorns at -50 and 50 turn by about 17 and -17 degrees, away from the larger one that follows
    /// between them.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Eruptions() => new()
    {
        [VFX_Type.Vfx_EplodeBomb] = OnChest(
            GroundWave(Dust, 1.6f).At(Feet),
            Glow(Fire, 3),
            Puffs(Smoke, 9, 1.3f).After(0.06f),
            Puffs(Fire, 7, 1) with { EndTint = Blood },
            Star(Gold, 1.4f),
            Flash(1.2f),
            Debris("Fx_Rock", 6),
            Sparks(Sunlight, 10, 1000)),
        [VFX_Type.vfx_ThunderBolt1] = InPlace(
            GroundWave(Sunlight, 1.4f),
            Glow(Sunlight, 2.6f).At(0, 50),
            Held("Fx_Bolt") with { Lifetime = 0.34f, Fade = new Ramp(1, 1, 0.3f, 1, 1, 0.4f, 1, 0) },
            Flash(1).At(0, 15),
            Scatter("Fx_Zap", 8, 0.9f, Sunlight).At(0, 40) with { FacesMotion = true }),
        [VFX_Type.vfx_LightBeam1] = InPlace(
            Runes(Gold, 0.65f),
            GroundWave(Cream, 1.5f),
            Pop("Fx_Beam", 1.35f, 0.6f, Gold),
            Pop("Fx_Beam", 0.95f, 0.5f, White),
            Flash(1.1f).At(0, 20),
            Twinkles(Cream, 0.35f).At(0, 110)),
        [VFX_Type.vfx_Snare] = InPlace(
            GroundWave(Nature),
            Sprout("Fx_Thorn", 0.85f, -50, 0),
            Sprout("Fx_Thorn", 0.9f, 50, 0.06f),
            Sprout("Fx_Thorn", 1.3f, 0, 0.11f),
            Debris("Fx_Rock", 5, 0.6f),
            Scatter("Fx_Leaf", 8).Tumbling().At(0, 80).After(0.12f),
            Debris("Fx_Blossom", 4).At(0, 90).After(0.14f)),
        [VFX_Type.vfx_MultipleFall] = InPlace(
            Runes(Nature, 0.7f),
            new("Fx_Arrow")
            {
                Burst = 2,
                Rate = 28,
                Duration = 0.35f,
                Offset = new Vector2(-100, 290),
                Area = new Vector2(150, 50),
                Direction = -68,
                Speed = 1500,
                Lifetime = 0.18f,
                FacesMotion = true,
                Fade = new Ramp(0, 1, 1, 1),
            },
            Star(Sunlight, 0.36f) with
            {
                Rate = 22,
                Duration = 0.35f,
                Delay = 0.12f,
                Offset = new Vector2(0, 35),
                Area = new Vector2(140, 70),
            }),
        [VFX_Type.vfx_Volcano1] = InPlace(
            GroundWave(Fire, 1.5f),
            Glow(Fire, 3, 0.6f).At(0, 70),
            Rising("Fx_Flame", 55, 0.3f, 1.4f) with
            {
                Offset = default,
                Area = new Vector2(90, 10),
                Speed = (380, 640),
                Growth = Ramp.LateDown,
                Lifetime = 0.38f,
            },
            Debris("Fx_Rock", 7, 0.9f, Fire) with { Speed = (480, 760), Direction = (35, 145) },
            Sprout("Fx_Flame", 2, 0, 0).At(0, 45)),
        [VFX_Type.vfx_IcePillar1] = InPlace(
            GroundWave(Frost, 1.4f),
            Sprout("Fx_IceSpike", 0.75f, -48, 0),
            Sprout("Fx_IceSpike", 0.85f, 48, 0.05f),
            Sprout("Fx_IceSpike", 1.25f, 0, 0.1f),
            Debris("Fx_Shard", 7).At(0, 40).After(0.1f),
            Scatter("Fx_Snowflake", 6).Tumbling().At(0, 90).After(0.1f)),
        [VFX_Type.vfx_Blackhand] = InPlace(
            Runes(Violet, 0.7f),
            Glow(Night, 3, 0.6f).At(0, 80),
            Rising("Fx_Wisp", 20, 0.35f).At(0, 50) with { Area = new Vector2(190, 70) },
            Sprout("Fx_Hand", 1.25f, 0, 0.03f)),
    };
}
