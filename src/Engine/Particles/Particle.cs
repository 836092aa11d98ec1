/*
 * Holds one particle's motion and age as a value that its emitter keeps in an array. Create draws
 * the random values once, Advance moves the particle on, and Color and Pose work out its look from
 * the current state without changing it. The settings are not stored, so each call needs the same
 * ones that Create was given.
 */
namespace LanternRoad.Engine.Particles;

/// <summary>One speck. Its position is relative to its emitter's offset, in art units.</summary>
internal struct Particle
{
    private const float SwayTurnsPerSecond = 0.6f;

    private Vector2 _position;
    private Vector2 _velocity;
    private float _age;
    private float _lifetime;
    private float _size;
    private float _rotation;
    private float _spin;
    private float _swayPhase;

    /// <summary>The emitter's pose when this was given off.</summary>
    public Matrix3x2 Birthplace { get; private init; }

    public readonly bool IsAlive => _age < _lifetime;

    public static Particle Create(ParticleSettings settings, float degrees, in Matrix3x2 birthplace)
    {
        var direction = Numbers.Direction(degrees);
        // Without an area no dice are thrown for the scatter, so such particles use up fewer
        // random draws; the sway phase below does likewise.
        var scatter = settings.Area == default ? default : new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f) * settings.Area;
        return new Particle
        {
            Birthplace = birthplace,
            _position = scatter + direction * settings.Radius.Draw(),
            _velocity = direction * settings.Speed.Draw(),
            _lifetime = settings.Lifetime.Draw(),
            _size = settings.Size.Draw(),
            _rotation = settings.Rotation.Draw(),
            _spin = settings.Spin.Draw(),
            _swayPhase = settings.Sway == 0 ? 0 : Dice.Value,
        };
    }

    public void Advance(ParticleSettings settings, float seconds)
    {
        _age += seconds;
        _velocity.Y -= settings.Gravity * seconds;
        // Dividing can slow a particle but not turn it round, however long the step: drag 5 over
        // 0.3 seconds divides by 2.5, where a factor of 1 - 1.5 would reverse it.
        _velocity /= 1 + settings.Drag * seconds;
        _position += _velocity * seconds;
    }

    public readonly Color Color(ParticleSettings settings)
    {
        var life = _age / _lifetime;
        var tint = settings.EndTint is { } end ? Graphics.Color.Lerp(settings.Tint, end, life) : settings.Tint;
        return tint.WithAlpha(tint.A * settings.Fade.At(life));
    }

    public readonly Matrix3x2 Pose(ParticleSettings settings)
    {
        // Orbit and sway are worked out from age and not written back, so they do not build up.
        // Sway comes after the orbit and thus stays horizontal.
        var position = settings.Orbit == 0 ? _position : _position.Rotated(settings.Orbit * _age);
        if (settings.Sway != 0)
            position.X += settings.Sway * MathF.Sin((_swayPhase + _age * SwayTurnsPerSecond) * MathF.Tau);

        var degrees = _rotation + _spin * _age + (settings.FacesMotion ? _velocity.AngleDegrees() : 0);
        var pose = Matrix3x2.CreateScale(settings.Stretch * (_size * settings.Growth.At(_age / _lifetime)))
            * Matrix3x2.CreateRotation(degrees * Numbers.DegreesToRadians);
        // Set last, so that scale and rotation leave the position alone. Flatten lowers the height
        // of the position, not the picture.
        pose.Translation = settings.Offset + position with { Y = position.Y * settings.Flatten };
        return pose;
    }
}
