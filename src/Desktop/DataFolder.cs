namespace LanternRoad.Desktop;

/// <summary>The folder of a player's files, held by one copy of the game at a time.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternRoad");

    public static string Locate(string given) =>
        string.IsNullOrWhiteSpace(given) ? throw new CannotStartException("The data folder needs a name.") : Path.GetFullPath(given);

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {folder} cannot be made: {error.Message}");
        }

        try
        {
            return new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {folder} cannot be written to.");
        }
        catch (IOException)
        {
            throw new CannotStartException($"Lantern Road is already running on the data folder {folder}.");
        }
    }
}
