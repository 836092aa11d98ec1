/*
 * Runs emitters, a trail and a tiled line in a runtime of their own and checks particle counts,
 * drawn vertices and allocations. Run plays frames into one shared draw list, so a test that looks
 * at the list sees what the latest frame drew.
 */
namespace LanternRoad.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly Runtime _runtime = new(new Host { Seed = 1 });
    private readonly DrawList _list = new();

    public ParticleTests() => _runtime.Root.AddChild("Camera").Add(new Camera());

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void An_emitter_gives_its_burst_and_its_rate_whatever_the_frame_length_and_then_ends(float frame)
    {
        // The burst of 3 and one second at 10.5 give 3 + 10 = 13, the half particle being dropped.
        // At 2.1 s emission is over (0.5 + 1) and the oldest particle lives until 3.5; by 5.1 s
        // the last has gone.
        var emitter = Emitter(new("") { Delay = 0.5f, Burst = 3, Rate = 10.5f, Duration = 1, Lifetime = 3 });

        Run(0.3f, frame);
        Assert.Equal((0, true), (emitter.Count, emitter.IsPlaying));
        Run(1.8f, frame);
        Assert.Equal(13, emitter.Count);
        Run(3, frame);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Only_a_real_time_emitter_runs_while_the_game_stands_still()
    {
        var settings = new ParticleSettings("") { Rate = 10, Lifetime = 5 };
        var (game, real) = (Emitter(settings), Emitter(settings));
        real.RealTime = true;
        Clock.Scale = 0;

        Run(1.05f);

        Assert.Equal((0, 10), (game.Count, real.Count));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, Sprite.ArtUnitsPerWorldUnit)]
    public void Particles_follow_their_emitter_unless_left_behind(bool leftBehind, float canvasX)
    {
        var emitter = Emitter(new("") { Burst = 1, LeftBehind = leftBehind });
        Run(0.05f);

        // One world unit to the right: a particle that follows is drawn ArtUnitsPerWorldUnit
        // further on, one left behind stays near 0.
        emitter.Node.Position = Vector2.UnitX;
        Run(0.05f);

        Assert.Equal(canvasX, _list.Batches[0].Vertices[0].Position.X, tolerance: 1);
    }

    [Fact]
    public void A_trail_forgets_and_a_tiled_line_is_cut_where_its_picture_repeats()
    {
        var trail = _runtime.Root.AddChild("Ball").Add(new MotionTrail { Seconds = 0.2f });
        trail.Node.MoveTo(Vector2.One, 0.3f);
        Run(0.25f);
        Assert.True(trail.Points.Count > 2);
        Run(0.5f);
        Assert.True(trail.Points.Count < 2);

        trail.Node.Add(new Polyline { TileLength = 0.4f, Points = { Vector2.Zero, Vector2.UnitX } });
        Run(0.05f);
        // A length of 1 in tiles of 0.4 makes 2.5 tiles, so two full quads and a cut one.
        Assert.Equal(3, _list.Batches[0].QuadCount);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing()
    {
        Emitter(new("") { Rate = 200, Speed = (10, 50), Sway = 5, Prewarm = true });
        // Lets buffers grow and code compile before the measured stretch.
        Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private ParticleEmitter Emitter(ParticleSettings settings) =>
        _runtime.Root.AddChild("Emitter").Add(new ParticleEmitter(settings) { Sprite = Sprite.Blank });

    private void Run(float seconds, float frame = 0.05f)
    {
        // Counts real time, so the loop ends even at Clock.Scale 0. The 0.001 keeps rounding in
        // the sum from adding a frame.
        for (var until = Clock.RealTime + seconds - 0.001f; Clock.RealTime < until;)
            _runtime.Frame(frame, _list);
    }
}
