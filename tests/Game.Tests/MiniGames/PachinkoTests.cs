/*
 * Checks the pachinko board: firing, the cup, the end of a game and the parts that act on balls.
 * BallPool hands out balls and counts those in play, PachinkoManager holds the stock, the scores
 * and the cup, and PachinkoUtil is a part that acts when a ball enters it. Tests of a single rule
 * start from OpenEmptyBoard, and those about parts mostly call OnBallEnter themselves with a
 * chosen velocity, so that the result does not hang on where a ball happens to bounce.
 */
using LanternRoad.Harness;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;

namespace LanternRoad.Game.Tests.MiniGames;

public sealed class PachinkoTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootToLobby();

    private static BallPool Pool => BallPool.Instance!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.033f)]
    public void Every_layout_lets_go_of_balls_fired_at_any_angle_and_power(float fixedStep)
    {
        // Set before the board opens. With the longer step a ball travels farther between two
        // physics steps and so meets the obstacles differently.
        Clock.FixedStep = fixedStep;
        var board = _game.OpenPachinko();
        for (var layout = 0; layout < board.obstacleLevels[0].objects.Count; layout++)
        {
            board.ShowLayout(layout);
            foreach (var power in (float[])[board.minChargePower, board.maxChargePower])
            {
                for (var angle = board.minAngle; angle <= board.maxAngle; angle += 2)
                {
                    // Board angles count from straight down and launch angles from the X axis, so
                    // 0 becomes -90. When the pool has no ball left, the shot is skipped and the
                    // sweep goes on.
                    Pool.GetBall()?.LaunchQueued(angle - 90, power, clearVelocity: true);
                    _game.Step(3);
                }

                // A ball caught in the layout would keep the count above 0 until the 20 seconds
                // run out.
                _game.RunUntil(() => Pool.GetActiveBallCount() == 0, withinSeconds: 20);
            }
        }
    }

    [Fact]
    public void The_last_ball_counts_before_the_game_ends()
    {
        var board = OpenEmptyBoard();
        while (board.Stock > 1)
            board.FireOnce(0, 1);
        // Clears the earlier shots from the board, so that the next ball is the only one in play
        // and Single can find it.
        Pool.ReturnAllBalls();
        board.FireOnce(0, 1);
        _game.Step(2);
        var last = InPlay().Single();
        last.TradeSoulPoint(E_SoulPoint.Red);
        // Putting the ball on the cup gets it caught while the stock is already empty, which is
        // when the game is about to end.
        last.rb.Position = board.cupObject.Position;

        _game.RunUntil(() => !board.IsOpenGame, withinSeconds: 1);
        Assert.Equal((1, 1), (board.GetScore(E_SoulPoint.Red), UserData.Instance.GetSoulGoods(E_SoulPoint.Red)));
    }

    [Fact]
    public void Balls_left_from_an_unfinished_game_do_not_end_the_next()
    {
        var board = _game.OpenPachinko();
        // The stock is used up while balls are still out, and no frame passes before the restart,
        // so the new game meets all that the old one left.
        while (board.Stock > 0)
            board.FireOnce(0, 1);

        board.StartTheGame(null, null);
        Assert.Equal((true, ConfigData.StartPachinkoCoin, 0), (board.IsOpenGame, board.Stock, Pool.GetActiveBallCount()));
    }

    [Fact]
    public void Dragging_the_bucket_stops_at_the_wall_and_its_release_fires()
    {
        var board = OpenEmptyBoard();
        var bucket = board.pachinkoCamera!.WorldToCanvas(board.cupObject.Position);
        // This drag starts away from the bucket: the cup stays at 0, but the release still fires a
        // ball.
        _game.Drag(Vector2.Zero, new(300, 0));
        _game.Run(0.5f);
        Assert.Equal(0, board.cupObject.Position.X);

        _game.Drag(bucket, bucket with { X = 355 });
        _game.Run(0.5f);
        // The target lies beyond the wall, so the cup stops at maxX. Two drags mean two releases,
        // hence two balls fewer.
        Assert.Equal((board.maxX, ConfigData.StartPachinkoCoin - 2), (board.cupObject.Position.X, board.Stock));
    }

    [Fact]
    public void The_release_that_opens_the_game_does_not_fire()
    {
        var board = _game.OpenPachinko();
        _game.Input.Press(Vector2.Zero);
        _game.Step();
        _game.Input.Release(Vector2.Zero);
        // The start is posted right after the release, so the game opens while that release is
        // still fresh; a full stock shows that it was not taken for a shot.
        _game.Runtime.MainThread.Post(() => board.StartTheGame(null, null));
        _game.Run(1);
        Assert.Equal(ConfigData.StartPachinkoCoin, board.Stock);
    }

    /// <summary>
    /// The second value is the ball's vertical speed. A multiplier makes 4 of a falling ball and
    /// ignores a rising one, the trades keep one ball and change its colour, and the bomb leaves
    /// none, so its colour is not compared.
    /// </summary>
    [Theory]
    [InlineData(PachinkoType.MultipleBall, -1, 4, E_SoulPoint.Red)]
    [InlineData(PachinkoType.MultipleBall, 1, 1, E_SoulPoint.Red)]
    [InlineData(PachinkoType.TradeGreen, -1, 1, E_SoulPoint.Green)]
    [InlineData(PachinkoType.TradeYellow, -1, 1, E_SoulPoint.Gray)]
    [InlineData(PachinkoType.Bomb, -1, 0, E_SoulPoint.Red)]
    public void A_part_acts_once_on_a_falling_red_ball(PachinkoType type, float climb, int balls, E_SoulPoint color)
    {
        // The cooldown is 0, so a wait between duplications is not what holds back the second
        // round.
        var part = OpenEmptyBoard().mainObject.AddChild("Part").Add(new PachinkoUtil { type = type, duplicateCooldown = 0 });
        var ball = Pool.GetBall()!;
        ball.TradeSoulPoint(E_SoulPoint.Red);
        ball.rb.Velocity = new(0, climb);

        part.OnBallEnter(ball);
        // All balls now in play enter again, copies included: 4 must stay 4 and not multiply
        // further.
        InPlay().ForEach(part.OnBallEnter);

        Assert.Equal(balls, Pool.GetActiveBallCount());
        Assert.All(InPlay(), each => Assert.Equal(color, each.SoulPoint));
    }

    [Fact]
    public void A_ball_that_a_multiplier_made_restarts_its_wait_there_while_it_is_too_young_to_multiply()
    {
        // The copy enters at 1 s and at 1.6 s. The visit at 1 s makes nothing but restarts the 1.5
        // s wait, which then lasts until 2.5 s, so the visit at 1.6 s must make nothing either.
        var part = OpenEmptyBoard().mainObject.AddChild("Part")
            .Add(new PachinkoUtil { type = PachinkoType.MultipleBall, duplicateCooldown = 0, perBallCooldown = 1.5f });
        var source = Pool.GetBall()!;
        source.rb.Velocity = new(0, -1);
        part.OnBallEnter(source);
        // The copy is freed from force and gravity next, so it hangs still between the visits.
        var copy = InPlay().First(ball => ball != source);
        (copy.forcePower, copy.rb.GravityScale) = (0, 0);

        // Too young at 1 s, old enough at 1.6 s, but still waiting from the first visit.
        foreach (var seconds in (float[])[1, 0.6f])
        {
            _game.Run(seconds);
            var before = Pool.GetActiveBallCount();
            // A multiplier acts only on falling balls, so the copy needs a downward speed for the
            // visit; it is zeroed afterwards to keep the copy from drifting off.
            copy.rb.Velocity = new(0, -1);
            part.OnBallEnter(copy);
            copy.rb.Velocity = Vector2.Zero;
            Assert.Equal(before, Pool.GetActiveBallCount());
        }
    }

    [Fact]
    public void A_pad_never_throws_a_ball_straight_up()
    {
        // With no probing of the surface and no sideways kick, a ball falling straight down has
        // only the pad's own angle rule to turn it from the vertical.
        var pad = new PachinkoUtil { type = PachinkoType.BounceBall, probeNormal = false, lateralKick = 0 };
        OpenEmptyBoard().mainObject.AddChild("Pad").Add(pad);
        // Balls are not returned, so the loop ends when the pool is empty and has tried the jitter
        // once per ball; the count at the end confirms it.
        while (Pool.GetBall() is { } ball)
        {
            ball.rb.Velocity = new(0, -3);
            pad.OnBallEnter(ball);
            // Straight up is 90 degrees, so 84 and 96 both give 6: the side does not matter, only
            // the distance from the vertical.
            var fromVertical = MathF.Abs(ball.rb.Velocity.AngleDegrees() - 90);
            Assert.InRange(fromVertical, pad.minFromVerticalDeg - 0.01f, pad.angleJitterDeg + 0.01f);
        }

        Assert.Equal(Pool.maxPoolSize, Pool.GetActiveBallCount());
    }

    [Fact]
    public void A_travelling_part_shuttles_about_where_it_stands_at_its_first_frame()
    {
        var part = OpenEmptyBoard().mainObject.AddChild("Part")
            .Add(new PachinkoUtil { type = PachinkoType.Bomb, isMove = true, pointA = new(-1, 0), pointB = new(1, 0), moveSpeed = 4 });
        // The part is moved after it was added but before its first frame, so a path fixed on
        // adding would lie in the wrong place. The expected ends are worked out from the new
        // position.
        part.Node.Position += new Vector2(1.5f, 0.5f);
        var (a, b) = (part.Node.ToWorld(part.pointA), part.Node.ToWorld(part.pointB));

        var seen = new List<Vector2>();
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            seen.Add(part.Node.Position);
        }

        Assert.Equal(a.X, seen.Min(at => at.X), 0.02f);
        Assert.Equal(b.X, seen.Max(at => at.X), 0.02f);
        // Both points have the same height, so the part must not leave its line.
        Assert.All(seen, at => Assert.Equal(a.Y, at.Y, 0.001f));
    }

    private static List<PachinkoBall> InPlay() => Pool.ballSpawn.GetAllBelow<PachinkoBall>();

    private PachinkoManager OpenEmptyBoard()
    {
        var board = _game.OpenPachinko();
        // The index -1 selects no layout, which leaves the board without obstacles; the step lets
        // that take effect before a test adds its own part.
        board.ShowLayout(-1);
        _game.Step();
        return board;
    }
}
