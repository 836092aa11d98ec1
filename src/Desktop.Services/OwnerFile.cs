namespace LanternRoad.Desktop.Services;

/// <summary>Files in the data folder are made readable by their owner alone.</summary>
internal static class OwnerFile
{
    public static FileStream Open(string path, FileMode mode)
    {
        var settings = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            settings.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, settings);
    }
}
