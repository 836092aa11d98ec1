namespace LanternRoad.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger in one frame, in canvas units. The mouse, while its button is down, is finger 0.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsDown => Phase < TouchPhase.Ended;
}

/// <summary>This frame's fingers and mouse wheel.</summary>
public static class Touches
{
    private static InputQueue State => Runtime.Current.Service<InputQueue>();

    public static ReadOnlySpan<Touch> All => State.Touches;

    public static Touch? First => All.IsEmpty ? null : All[0];

    /// <summary>Where the first finger or the mouse last was, pressed or not.</summary>
    public static Vector2 Position => State.PointerPosition;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;
}
