namespace LanternRoad.Engine.Device;

/// <summary>A player's file that cannot be read at all, kept for mending by hand in place of being written over.</summary>
public static class DamagedFile
{
    /// <summary>
    /// Moves the file to a name of its own beside itself, "NAME.damaged-TIME", and returns that path. No file already
    /// there is ever replaced.
    /// </summary>
    /// <exception cref="IOException">The file could not be moved; it is still where it was.</exception>
    public static string SetAside(string path)
    {
        var stem = $"{path}.damaged-{Clock.UtcNow.ToUnixTimeMilliseconds()}";
        for (var copy = 1; ; copy++)
        {
            var aside = copy == 1 ? stem : $"{stem}-{copy}";
            if (File.Exists(aside) || Directory.Exists(aside))
                continue;
            File.Move(path, aside, overwrite: false);
            return aside;
        }
    }
}
