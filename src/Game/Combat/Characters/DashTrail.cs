namespace LanternRoad.Combat;

/// <summary>The dust under a running figure's feet, and the streaks behind it on an attack run.</summary>
public sealed class DashTrail
{
    private static readonly ParticleSettings Dust = new("Fx_Puff")
    {
        Rate = 7,
        Lifetime = (0.35f, 0.5f),
        Offset = new(-24, 6),
        Area = new(20, 8),
        Direction = (160, 178),
        Speed = (160, 260),
        Size = (0.22f, 0.38f),
        Growth = Ramp.Swell,
        Tint = Color.Hex(0xFFF0D0, 0.75f),
        Fade = Ramp.Down,
    };

    private static readonly ParticleSettings Streaks = new("Fx_Streak")
    {
        Rate = 45,
        Lifetime = 0.2f,
        Offset = new(-40, 60),
        Area = new(20, 100),
        Size = (0.5f, 0.8f),
        LeftBehind = true,
        Tint = Color.Hex(0xFFF6E0, 0.85f),
        Fade = Ramp.Down,
    };

    private readonly ParticleEmitter dashDust;
    private readonly ParticleEmitter dashParticle;

    /// <param name="model">The node that turns with the figure, so that the trail stays behind it.</param>
    public DashTrail(Node model)
    {
        dashDust = model.Add(new ParticleEmitter(Dust) { Order = -1, Emitting = false });
        dashParticle = model.Add(new ParticleEmitter(Streaks) { Order = -1, Emitting = false });
    }

    public ParticleEmitter DustEmitter => dashDust;

    /// <summary>The streaks, which a combatant's dash feedback plays.</summary>
    public ParticleEmitter Particle => dashParticle;

    public void ShowDust(bool active) => dashDust.Emitting = active;

    public void ShowStreaks(bool active) => dashParticle.Emitting = active;
}
