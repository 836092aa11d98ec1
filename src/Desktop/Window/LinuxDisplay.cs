namespace LanternRoad.Desktop.Window;

/// <summary>The X11 or Wayland display that the environment names.</summary>
internal static class LinuxDisplay
{
    private static readonly (string Variable, string Driver)[] Kinds = [("DISPLAY", "x11"), ("WAYLAND_DISPLAY", "wayland")];

    /// <summary>Left to itself, the windowing library answers a dead display by playing in a window that nobody sees.</summary>
    public static void Connect()
    {
        var named = Array.FindAll(Kinds, kind => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(kind.Variable)));
        if (named.Length == 0)
            throw new CannotStartException("Lantern Road needs a display, and neither DISPLAY nor WAYLAND_DISPLAY is set.");

        if (!Sdl.TryStartVideo(string.Join(',', named.Select(kind => kind.Driver))))
        {
            var settings = named.Select(kind => $"{kind.Variable}={Environment.GetEnvironmentVariable(kind.Variable)}");
            throw new CannotStartException($"Lantern Road needs a display, and cannot reach {string.Join(" or ", settings)}.");
        }
    }
}
