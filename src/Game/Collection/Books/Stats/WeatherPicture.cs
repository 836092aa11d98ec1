/*
 * Builds an icon whose animator has one looping clip per weather; setting the trigger named by
 * TriggerOf picks the clip, which holds that weather's sprite while rocking the node.
 */
namespace LanternRoad.Collection;

/// <summary>A weather symbol that sways gently. A trigger of its animator chooses the weather.</summary>
public static class WeatherPicture
{
    private const float SwaySeconds = 3;
    private const float SwayDegrees = 7;

    public static string TriggerOf(WeatherManager.DayState state) => $"{state}Dir";

    public static Node Make(out Animator animator, float size)
    {
        var states = Enum.GetValues<WeatherManager.DayState>();
        var symbols = Array.ConvertAll(states, state => Sprites.Get(WeatherManager.IconOf(state)));
        var node = Kit.Icon(out var image, WeatherManager.IconOf(states[0]), size);
        // The number is a position in states, not the enum's own value, so both arrays must keep
        // the same order.
        var symbol = new Channel(index => image.Sprite = symbols[(int)index]);
        var tilt = new Channel(degrees => node.LocalRotation = degrees);
        // Tilts from -7 to 7 degrees in 1.5 seconds and back by 3, ending where it began so that
        // the loop shows no jump.
        var sway = Curve.Smooth((0, -SwayDegrees), (SwaySeconds / 2, SwayDegrees), (SwaySeconds, -SwayDegrees));
        var graph = new StateGraph();
        foreach (var (index, state) in states.Index())
        {
            graph.AddTriggered(
                new Clip(TriggerOf(state), SwaySeconds, loops: true).Animate(symbol, Curve.Constant(index)).Animate(tilt, sway));
        }

        return node.With(animator = new Animator { Graph = graph });
    }
}
