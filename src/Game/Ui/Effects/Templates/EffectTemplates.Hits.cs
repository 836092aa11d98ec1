using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

// What is seen on the one who is struck.
public static partial class EffectTemplates
{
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

    /// <summary>The big attacks, which stand on the ground at the target's feet.</summary>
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
                Burst = 2, Rate = 28, Duration = 0.35f, Offset = new Vector2(-100, 290), Area = new Vector2(150, 50),
                Direction = -68, Speed = 1500, Lifetime = 0.18f, FacesMotion = true, Fade = new Ramp(0, 1, 1, 1),
            },
            Star(Sunlight, 0.36f) with
            {
                Rate = 22, Duration = 0.35f, Delay = 0.12f, Offset = new Vector2(0, 35), Area = new Vector2(140, 70),
            }),
        [VFX_Type.vfx_Volcano1] = InPlace(
            GroundWave(Fire, 1.5f),
            Glow(Fire, 3, 0.6f).At(0, 70),
            Rising("Fx_Flame", 55, 0.3f, 1.4f) with
            {
                Offset = default, Area = new Vector2(90, 10), Speed = (380, 640), Growth = Ramp.LateDown, Lifetime = 0.38f,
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

    private static ParticleSettings Flames(int count) => Scatter("Fx_Flame", count, 0.9f) with { Gravity = -500 };

    private static ParticleSettings Wisps(int count) =>
        Scatter("Fx_Wisp", count, 0.9f) with { Gravity = -400, Rotation = (-50, 50) };

    /// <summary>A row of teeth that snaps shut from one side.</summary>
    private static ParticleSettings Jaw(float side) => Pop("Fx_Fangs", 1, 0.34f) with
    {
        Direction = side, Radius = 80, Speed = -1300, Drag = 16, Rotation = side + 180, Growth = Ramp.Steady,
    };
}
