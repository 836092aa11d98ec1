/*
 * Queues a whole click and a whole key stroke before any frame runs, then notes per frame what
 * polling sees: the press in the first, the release in the second, nothing in the third.
 */
namespace LanternRoad.Engine.Tests.Input;

public sealed class InputQueueTests : EngineFixture
{
    [Fact]
    public void A_click_and_a_key_stroke_shorter_than_a_frame_are_spread_over_two()
    {
        var input = Runtime.Service<InputQueue>();
        input.Press(Vector2.One);
        input.Release(Vector2.One);
        input.SetKey(Key.Space, true);
        input.SetKey(Key.Space, false);

        for (var frame = 0; frame < 3; frame++)
        {
            Step();
            // Without a touch the phase prints as nothing, hence the leading space in the last
            // entry.
            Events.Add($"{Touches.First?.Phase} {Keys.WasPressed(Key.Space)} {Keys.IsDown(Key.Space)}");
        }
        Expect("Began True True", "Ended False False", " False False");
    }
}
