/*
 * Works out the vertical speed from the height in the last frame, turns it into a capped angle and
 * eases the rotation towards it.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Tilts a flyer's picture the way it climbs or sinks.</summary>
public sealed class Banking(float degreesPerSpeed) : Component
{
    private const float Agility = 14;
    private const float MaxDegrees = 24;

    private float _lastHeight;

    /// <summary>
    /// Keeps a move made while disabled from counting as a climb.
    /// </summary>
    protected override void OnEnable() => _lastHeight = Node.Position.Y;

    protected override void OnLateUpdate()
    {
        if (Clock.Delta <= 0)
            return;

        var climb = (Node.Position.Y - _lastHeight) / Clock.Delta;
        _lastHeight = Node.Position.Y;
        var tilt = Math.Clamp(climb * degreesPerSpeed, -MaxDegrees, MaxDegrees);
        Node.LocalRotation = Numbers.Lerp(Node.LocalRotation, tilt, 1 - MathF.Exp(-Agility * Clock.Delta));
    }
}
