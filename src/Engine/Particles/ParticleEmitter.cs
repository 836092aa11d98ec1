namespace LanternRoad.Engine.Particles;

/// <summary>Gives off, moves and draws particles. A rich effect is several emitters on one node.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    private const float PrewarmStep = 0.05f;

    private Particle[] _particles = [];
    private float _time;
    private float _owed;
    private bool _running;
    private bool _burstDue;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>The settings' picture, unless another is set.</summary>
    public Sprite? Sprite
    {
        get => field ??= Sprites.Get(Settings.Picture);
        set;
    }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, as in a popup over a slowed game.</summary>
    public bool RealTime { get; set; }

    /// <summary>For an emitter among widgets, where a unit is a canvas unit and not a world unit.</summary>
    public bool InCanvas { get; set; }

    /// <summary>Holds back new particles without stopping; those in the air live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Holds every particle still, but in sight.</summary>
    public bool Paused { get; set; }

    public int Count { get; private set; }

    /// <summary>True while particles are alive or more are to come.</summary>
    public bool IsPlaying => _running || Count > 0;

    private Matrix3x2 ArtToWorld =>
        InCanvas ? Node.WorldMatrix : Matrix3x2.CreateScale(1 / Sprite.ArtUnitsPerWorldUnit) * Node.WorldMatrix;

    /// <summary>
    /// Starts from the beginning. The first particles appear late in this frame, once the node has been placed.
    /// </summary>
    public void Play() => (_running, _burstDue, _time, _owed) = (true, true, 0, 0);

    /// <summary>Gives off no more; <see cref="Clear"/> also removes those in the air.</summary>
    public void Stop() => _running = false;

    public void Clear() => Count = 0;

    /// <summary>Gives off some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        if (Count + count > _particles.Length)
            Array.Resize(ref _particles, 2 * (Count + count));

        var birthplace = ArtToWorld;
        for (var i = 0; i < count; i++)
        {
            var degrees = Settings.Fanned ? Settings.Direction.At((i + 0.5f) / count) : Settings.Direction.Draw();
            _particles[Count++] = Particle.Create(Settings, degrees, birthplace);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Count == 0 || Sprite is not { } sprite)
            return;

        var (here, bounds) = (ArtToWorld, sprite.Bounds);
        var (texture, uvAtMin, uvAtMax) = (sprite.Texture.With(Look), sprite.Uv(Vector2.Zero), sprite.Uv(Vector2.One));
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var matrix = particle.Pose(Settings) * (Settings.LeftBehind ? particle.Birthplace : here);
            list.Add(texture, uvAtMin, uvAtMax, bounds, matrix, particle.Color(Settings) * Color, Settings.Additive);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (Paused)
            return;

        if (_running && _time == 0 && Settings.Prewarm)
        {
            while (_running && _time < Settings.Lifetime.Max)
                Advance(PrewarmStep);
        }
        Advance(RealTime ? Clock.RealDelta : Clock.Delta);
    }

    private void Advance(float seconds)
    {
        // Survivors close ranks, so that the painting order never changes.
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            _particles[i].Advance(Settings, seconds);
            if (_particles[i].IsAlive)
                _particles[alive++] = _particles[i];
        }
        Count = alive;

        if (_running)
            EmitWhatIsDue(seconds);
    }

    private void EmitWhatIsDue(float seconds)
    {
        _time += seconds;
        var sinceStart = _time - Settings.Delay;
        if (sinceStart < 0)
            return;

        _owed += Settings.Rate * (MathF.Min(sinceStart, Settings.Duration) - MathF.Max(0, sinceStart - seconds));
        var due = (int)_owed;
        _owed -= due;
        if (Emitting)
            Emit(due + (_burstDue ? Settings.Burst : 0));
        _burstDue = false;
        _running = Settings.Rate > 0 && sinceStart < Settings.Duration;
    }
}
