/*
 * Builds the tables of effects that move: shots, and creatures that are summoned. Each entry gives
 * a speed, the kind of effect to play on landing, and the layers that make up the traveller,
 * painted back to front. Unlike effects that play once, these get no end time from their layers.
 * The landing effect is only a key into the joined table from All(), so nothing checks here that
 * it is listed, and an unlisted kind shows nothing.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

// Effects that go to their target, and play another where they land.
public static partial class EffectTemplates
{
    /// <summary>
    /// The first number is the speed, from 3.8 for the bomb to 8 for the bullet. The Held picture
    /// of the missile itself comes last so that it is painted over its halo and wake; a layer added
    /// after it would cover it. Gravity takes either sign: the flames of vfx_Fireball1 use -500 and
    /// the drops of vfx_BlueAttack 900, so the two wakes drift in opposite directions.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Projectiles() => new()
    {
        [VFX_Type.vfx_arrowShot1] = Projectile(7, VFX_Type.vfx_arrowHit, Wake("Fx_Streak", 60, 0.7f, Cream), Held("Fx_Arrow")),
        [VFX_Type.vfx_ShotGunShoot_1] = Projectile(8, VFX_Type.vfx_Impact_1_1,
            Puffs(Cream, 4, 0.55f) with { LeftBehind = true },
            Star(Gold, 0.55f) with { LeftBehind = true },
            Wake("Fx_Puff", 50, 0.3f, Steel),
            Held("Fx_Bullet")),
        [VFX_Type.vfx_Fireball1] = Projectile(4.5f, VFX_Type.vfx_FirebalHitNoGlow1,
            Halo(Fire),
            Wake("Fx_Flame", 45, 0.6f) with { Gravity = -500 },
            Wake("Fx_Dot", 30, 0.35f, Gold),
            Held("Fx_Fireball", 0.9f)),
        [VFX_Type.vfx_BlueAttack] = Projectile(4.2f, VFX_Type.vfx_ShotFall1,
            Halo(Water),
            Wake("Fx_Bubble", 35, 0.8f, Frost),
            Wake("Fx_Dot", 35, 0.45f, Water) with { Gravity = 900 },
            Held("Fx_Wave")),
        [VFX_Type.vfx_WindStormGlown1] = Projectile(4.2f, VFX_Type.vfx_attachedFlower,
            Halo(Nature),
            Wake("Fx_Leaf", 30, 0.8f).Tumbling(),
            Held("Fx_Gust", 0.85f, Cream) with { Spin = -1000 },
            Held("Fx_Leaf", 0.8f) with
            {
                Burst = 4,
                Fanned = true,
                Radius = 30,
                Orbit = -800,
                Spin = -800,
                Rotation = Spread.AllRound,
            }),
        [VFX_Type.vfx_holy_03] = Projectile(5, VFX_Type.vfx_holy_01,
            Halo(Sunlight),
            Wake("Fx_Spark", 45, 0.6f, Cream),
            Held("Fx_LightOrb", 0.9f) with { Spin = -500 }),
        [VFX_Type.Vfx_Xbullet] = Projectile(4.2f, VFX_Type.vfx_Dissipate1,
            Halo(Night),
            Wake("Fx_Wisp", 40, 0.6f),
            Held("Fx_ShadowOrb", 0.9f)),
        [VFX_Type.vfx_SHURIKEN] = Projectile(6, VFX_Type.vfx_DashAttackEffect1,
            Wake("Fx_Streak", 50, 0.6f, Violet),
            Held("Fx_Shuriken") with { Spin = -1500 }),
        [VFX_Type.vfx_Shootedpng1] = Projectile(4.2f, VFX_Type.VFX_effect_state_poisoning_1,
            Wake("Fx_Dot", 40, 0.55f, Venom) with { Gravity = 900 },
            Held("Fx_Glob")),
        [VFX_Type.vfx_ShotedGlown1] = Projectile(4.5f, VFX_Type.vfx_IcePillarCast1,
            Halo(Frost),
            Wake("Fx_Snowflake", 30, 0.7f).Tumbling(),
            Held("Fx_Snowball") with { Spin = -600 }),
        [VFX_Type.vfx_FireBallMove] = Projectile(3.8f, VFX_Type.Vfx_EplodeBomb,
            Wake("Fx_Spark", 45, 0.45f, Gold),
            Held("Fx_Bomb") with { Spin = -700 }),
    };

    /// <summary>
    /// Summon uses the picture's name for both the body's node and its sprite, and makes a new body
    /// on each call, whereas the layers from Calling are made once and reused. The body is added
    /// after the layers are assembled, so it needs no layer of its own here.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Summons() => new()
    {
        [VFX_Type.vfx_seeturtle] = Summon("Fx_Turtle", 3, VFX_Type.vfx_IcePillar1,
            Calling(Water, Wake("Fx_Bubble", 30, 1, Frost))),
        [VFX_Type.vfx_flamewing] = Summon("Fx_Phoenix", 3.6f, VFX_Type.vfx_Volcano1, Calling(Fire, Wake("Fx_Flame", 36, 0.8f))),
        [VFX_Type.vfx_windcat] = Summon("Fx_WindCat", 4, VFX_Type.vfx_Snare,
            Calling(Nature, Wake("Fx_Leaf", 30, 0.9f).Tumbling())),
    };

    /// <summary>
    /// Projectiles list this first, which puts the light behind everything else. Calling reuses it
    /// for a creature and assigns a Size of 2.4 outright; that figure is not a multiple of the 1.2
    /// given here.
    /// </summary>
    private static ParticleSettings Halo(Color tint) => Held("Fx_Glow", 1.2f, tint.WithAlpha(0.6f));

    /// <summary>The circle from which a creature rises, and the aura that goes with it.</summary>
    private static ParticleSettings[] Calling(Color tint, ParticleSettings wake) =>
    [
        Runes(tint, 0.7f) with { LeftBehind = true, Size = 1.3f },
        Pop("Fx_Beam", 1, 0.45f, tint) with { LeftBehind = true },
        Halo(tint).At(0, 60) with { Size = 2.4f },
        wake.At(-30, 55) with { Area = new Vector2(140, 100), Lifetime = (0.3f, 0.5f) },
    ];
}
