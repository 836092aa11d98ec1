/*
 * Builds three tables that pair a kind of effect with a function that makes it, and All() joins
 * them with the other tables. The layers are worked out once, when a table is built; each call of
 * the function then makes a new node and EffectItem around those same settings, so a layer must
 * not be changed after it is handed over. Layers are listed in painting order, back to front, and
 * the one that lasts longest sets the effect's end time. A kind written twice in one table
 * silently keeps the later entry, while a kind found in two tables makes ToDictionary throw.
 */
using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

// Healing, ailments, blessings, and the occasions of the story.
public static partial class EffectTemplates
{
    /// <summary>
    /// A with block applies to the result of the whole call chain before it, so its values replace
    /// what the helper or Tumbling had set. In the confusion entry the ground ring and the four
    /// stars are both placed at (0, 85); move them together or the stars no longer circle over
    /// their ring. The heart of suckBlood waits 0.35 seconds, so that it follows the drops instead
    /// of starting with them.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> States() => new()
    {
        [VFX_Type.VFX_effect_state_fastHeal] = OnChest(
            Runes(Nature, 0.9f).At(Feet),
            Pop("Fx_Beam", 0.9f, 0.8f, Nature.WithAlpha(0.6f)).At(Feet),
            Twinkles(Cream, 0.5f),
            Rising("Fx_Plus", 14, 0.5f, 1)),
        [VFX_Type.VFX_effect_state_healGreen] = OnChest(
            Glow(Nature, 2, 0.7f),
            Rising("Fx_Leaf", 10, 0.5f).Tumbling(),
            Rising("Fx_Plus", 10, 0.5f)),
        [VFX_Type.VFX_effect_state_confusion] = OnChest(
            Pop("Fx_GroundRing", 0.6f, 1.5f, Sunlight).At(0, 85),
            Pop("Fx_Star", 0.7f, 1.5f).At(0, 85) with
            {
                Burst = 4,
                Fanned = true,
                Radius = 52,
                Orbit = 400,
                Flatten = 0.33f,
                Spin = 200,
            }),
        [VFX_Type.VFX_effect_state_blood] = OnChest(Star(Blood, 0.6f), Drops(Blood, 8)),
        [VFX_Type.VFX_effect_state_suckBlood] = OnChest(
            Glow(Blood, 1.8f, 0.8f),
            Inrush("Fx_Drop", Blood, 0.4f),
            Pop("Fx_Heart", 0.9f, 0.5f).After(0.35f)),
        [VFX_Type.VFX_effect_state_powerUp] = OnChest(
            GroundWave(Gold).At(Feet),
            Sunburst(Gold, 1.3f, 0.7f),
            Twinkles(Cream, 0.5f),
            Rising("Fx_Chevron", 12, 0.5f, 0.8f, Gold)),
        [VFX_Type.VFX_effect_state_shineyStar] = OnChest(
            Glow(Gold, 1.8f, 0.6f),
            Scatter("Fx_Star", 7).Tumbling(),
            Twinkles(Cream, 0.5f)),

        // A hero's arrival. It is shown at a fifth of its size.
        [VFX_Type.VFX_effect_state_relieve] = OnChest(
            Glow(Sunlight, 8, 0.5f),
            Shockwave(Cream, 4.5f),
            Scatter("Fx_Spark", 8, 3, Cream) with { Speed = (1600, 2600) }),
    };

    /// <summary>
    /// Entries differ only in emblem and tint, since Blessing fixes the layers, places and timing
    /// for them all. The two critical blessings share the target emblem and are told apart by gold
    /// and blood alone.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Buffs() => new()
    {
        [VFX_Type.buff_Atk] = Blessing("Fx_Sword", Fire),
        [VFX_Type.buff_Critical] = Blessing("Fx_Target", Gold),
        [VFX_Type.buff_Critical2] = Blessing("Fx_Target", Blood),
        [VFX_Type.buff_Exp2x] = Blessing("Fx_Star", Violet),
        [VFX_Type.buff_Hp] = Blessing("Fx_Heart", Nature),
        [VFX_Type.buff_Mp] = Blessing("Fx_Mana", Water),
        [VFX_Type.buff_Shield] = Blessing("Fx_Shield", Steel),
        [VFX_Type.buff_Speed] = Blessing("Fx_Wing", Frost),
    };

    /// <summary>
    /// OnChest and InPlace entries only play, while Scenic ones also play their own sound and may
    /// carry a cue for the caller's callback. The cue is a plain number that is not derived from
    /// the layers, so it has to be kept in step with them by hand. In vfx_Infierno1 the flash
    /// starts at 0.62 and the shockwave and sparks at 0.68, just ahead of the cue at 0.7, so the
    /// callback comes while the flash is fresh. The cue of 0 in vfx_BackHole1 asks for no such
    /// moment.
    /// </summary>
    private static Dictionary<VFX_Type, Func<EffectItem>> Occasions() => new()
    {
        [VFX_Type.vfx_LevelUp] = OnChest(
            Runes(Gold, 1).At(Feet),
            GroundWave(Cream, 1.5f).At(Feet),
            Pop("Fx_Beam", 1.1f, 0.9f, Sunlight.WithAlpha(0.65f)).At(Feet),
            Pop("Fx_GroundRing", 0.75f, 0.6f, Cream).At(Feet) with { Rate = 5, Duration = 0.45f, Direction = 90, Speed = 330 },
            Twinkles(Cream, 0.7f),
            Rising("Fx_Chevron", 8, 0.6f, 0.8f, Gold),
            Debris("Fx_Star", 7).At(0, 50)),
        [VFX_Type.CollectionExplosionYellow] = InPlace(
            Glow(Gold, 1.2f),
            Shockwave(Sunlight, 0.55f),
            Flash(0.5f),
            Scatter("Fx_Star", 6, 0.55f).Tumbling() with { Speed = (220, 380) }),

        // The cage bursts.
        [VFX_Type.vfx_Booms] = Scenic(cue: 0.15f,
            GroundWave(Dust, 1.8f).At(Feet),
            Puffs(Dust, 10, 1.7f),
            Pop("Fx_Puff", 2.7f, 0.4f, Cream).At(0, 15),
            Flash(1.3f),
            Debris("Fx_Plank", 9, 1.1f) with { Speed = (380, 620) },
            Scatter("Fx_Star", 6).Tumbling() with { Speed = (600, 900) }),

        // The witch steps out of the dark.
        [VFX_Type.vfx_BackHole1] = Scenic(cue: 0,
            Glow(Night, 4, 1.6f),
            Inrush("Fx_Streak", Violet, 1.1f, 210),
            Held("Fx_Vortex", 1.5f) with { Lifetime = 1.5f, Spin = 420, Growth = new Ramp(0.5f, 1.1f, 1, 0.9f, 0.5f, 0) },
            Rising("Fx_Wisp", 14, 1.1f) with { Area = new Vector2(220, 120) }),

        // A pillar of the lantern's fire, in which a figure is changed.
        [VFX_Type.vfx_Infierno1] = Scenic(cue: 0.7f,
            Runes(Gold, 1.3f).At(Feet),
            Glow(Gold, 3.4f, 1.3f),
            Pop("Fx_Beam", 1.3f, 1.2f, Sunlight).At(Feet),
            Rising("Fx_Flame", 50, 0.8f, 1.3f).At(0, -35) with
            {
                Area = new Vector2(120, 20),
                Speed = (220, 420),
                Growth = Ramp.UpAndDown,
            },
            Flash(2).After(0.62f),
            Shockwave(Cream, 1.8f).After(0.68f),
            Scatter("Fx_Spark", 12, 0.8f, Cream).After(0.68f)),
    };

    /// <summary>An emblem floats up over the figure, among arrows of its colour.</summary>
    private static Func<EffectItem> Blessing(string emblem, Color tint) => OnChest(
        Runes(tint, 0.8f).At(Feet) with { Size = 0.8f },
        Rising("Fx_Chevron", 9, 0.45f, 0.6f, tint),
        Floating(Glow(tint, 1.3f, 0.95f)),
        Floating(Pop(emblem, 1, 0.95f)));

    /// <summary>
    /// Blessing sends both its glow and its emblem through here, so the two share one starting
    /// place and one motion and the glow stays behind the emblem as it climbs. The values replace
    /// any direction, speed or drag the layer already had, and the copy made by with leaves the
    /// layer passed in as it was.
    /// </summary>
    private static ParticleSettings Floating(ParticleSettings layer) =>
        layer.At(0, 50) with { Direction = 90, Speed = 330, Drag = 4 };
}
