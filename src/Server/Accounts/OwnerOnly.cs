namespace LanternRoad.Server.Accounts;

/// <summary>Folders and files that their owner alone may read, where the system knows owners: those that hold saves.</summary>
public static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder and any missing parents; a folder that is there already keeps its mode.</summary>
    public static void MakeFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, FileMode | UnixFileMode.UserExecute);
    }

    /// <summary>How to open a file that is made for its owner alone if it has to be made.</summary>
    public static FileStreamOptions Opening(FileMode mode, FileAccess access, FileShare share, FileOptions options = default)
    {
        var settings = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options };
        if (!OperatingSystem.IsWindows() && mode != System.IO.FileMode.Open)
            settings.UnixCreateMode = FileMode;
        return settings;
    }
}
