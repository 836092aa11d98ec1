namespace LanternRoad.Engine.Input;

/// <summary>The keys the game can hear. Escape is the back key.</summary>
public enum Key { Escape, Space, Enter, Left, Right, Up, Down, W, A, S, D, Z, B }

/// <summary>This frame's keys.</summary>
public static class Keys
{
    private static InputQueue State => Runtime.Current.Service<InputQueue>();

    public static bool IsDown(Key key) => State.IsDown(key);

    public static bool WasPressed(Key key) => State.IsDown(key) && State.Changed(key);
}
