/*
 * Moves, shakes and follows one main camera through CameraManager and reads its position after set
 * stretches of game time. The camera starts at (0, 1), and the durations are chosen so that each
 * check falls clearly before or after the end of a movement. Completion callbacks are counted in a
 * shared field, which shows both early and repeated calls.
 */
namespace LanternRoad.Game.Tests.Ui;

public sealed class CameraManagerTests : EngineFixture
{
    private readonly Node _camera;
    private readonly CameraManager _mover;
    private int _calls;

    public CameraManagerTests()
    {
        _camera = _game.Runtime.Root.AddChild("Camera", new Vector2(0, 1));
        _camera.Add(new Camera { IsMain = true });
        _mover = _game.Runtime.Root.AddChild("Mover").Add<CameraManager>();
    }

    [Fact]
    public void A_move_of_no_duration_lands_at_once_and_a_move_of_x_keeps_its_height_and_pauses()
    {
        // With no duration the callback runs inside the call, before any frame.
        _mover.MoveCameraToPosition(new Vector2(2, 3), 0, () => _calls++);
        Assert.Equal((new Vector2(2, 3), 1), (_camera.Position, _calls));

        // Only x is taken from the target, so y stays 3. One second of travel and one of pause put
        // the callback at 2 seconds: not yet at 1.5, done at 2.1.
        _mover.MoveCameraToPosition(new Vector2(5, 9), 1, 1, () => _calls++);
        _game.Run(1.5f);
        Assert.Equal((new Vector2(5, 3), 1), (_camera.Position, _calls));
        _game.Run(0.6f);
        Assert.Equal(2, _calls);
    }

    [Fact]
    public void Shakes_that_overlap_each_other_and_a_move_leave_the_camera_where_the_move_ends()
    {
        _mover.ShakeCamera(0.3f, 0.1f);
        _game.Run(0.1f);
        _mover.ShakeCamera(0.6f, 0.1f);
        _mover.MoveCameraToPosition(new Vector2(4, 1), 0.2f);

        // At 0.5 seconds the move and the first shake are over, but the second shake lasts until
        // 0.7, so the camera must still be off its place.
        _game.Run(0.4f);
        Assert.InRange(Vector2.Distance(_camera.Position, new Vector2(4, 1)), 0.001f, 0.15f);
        _game.Run(0.4f);
        Assert.Equal(new Vector2(4, 1), _camera.Position);
    }

    [Fact]
    public void The_runner_is_made_once_on_a_node_of_its_name()
    {
        var runner = CoroutineRunner.Instance;

        Assert.Same(runner, CoroutineRunner.Instance);
        Assert.Same(runner, Assert.Single(SceneDirector.FindAll<CoroutineRunner>()));
        Assert.Equal(nameof(CoroutineRunner), runner.Node.Name);
    }

    [Fact]
    public void Stopping_the_moves_ends_the_drift_but_not_the_runners_other_work()
    {
        _mover.MoveCameraToPositionPingPong(Vector2.Zero, Vector2.One, 0.5f, 0);
        _game.Run(1.2f);
        // This wait is on the shared runner, so stopping the moves by ending everything there
        // would lose the call.
        CoroutineRunner.Instance.After(0.1f, () => _calls++);

        _mover.StopMoves();
        var stoppedAt = _camera.Position;
        _game.Run(0.5f);

        Assert.Equal((stoppedAt, 1), (_camera.Position, _calls));
    }

    /// <summary>
    /// A duration of 0.5 ends by itself with one call, and destroying the target adds none. With -1
    /// the follow goes on until the target is gone, and only then calls back.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(-1, 0)]
    public void A_follow_settles_beside_its_target_and_an_endless_one_ends_only_with_it(float duration, int calls)
    {
        var target = _game.Runtime.Root.AddChild("Hero", new Vector2(3, -2));
        _mover.MoveFollowXCamera(target, duration, 0.5f, () => _calls++);

        _game.Run(1.5f);
        // The target's x of 3 plus the offset of 0.5 gives 3.5; the height stays the camera's own.
        Assert.InRange(Vector2.Distance(_camera.Position, new Vector2(3.5f, 1)), 0, 0.001f);
        Assert.Equal(calls, _calls);
        target.Destroy();
        _game.Step(2);
        Assert.Equal(1, _calls);
    }
}
