/*
 * Checks the harness that other tests rely on: every static can be reset between boots, and an
 * exception the game would only log still fails the frame.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void No_static_can_carry_state_from_one_boot_to_the_next() => Assert.Empty(StaticState.Unresettable);

    [Fact]
    public void An_exception_that_the_game_only_logs_fails_the_frame()
    {
        using var game = GameHarness.BootEngineOnly();
        Tween.After(null, 0, () => throw new InvalidOperationException());
        Assert.Throws<HarnessException>(() => game.Step());
    }
}
