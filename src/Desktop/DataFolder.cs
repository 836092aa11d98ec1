using LanternRoad.Server.Accounts;

namespace LanternRoad.Desktop;

/// <summary>The folder of a player's files, readable by the player alone and held by one copy of the game at a time.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternRoad");

    public static string Locate(string given) =>
        string.IsNullOrWhiteSpace(given)
            ? throw new CannotStartException("The data folder needs a name.") { TextId = Texts.RefusedFolderName }
            : Path.GetFullPath(given);

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            OwnerOnly.MakeFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal(folder, "cannot be made", Texts.RefusedFolderMade, error);
        }

        try
        {
            // Opened through a link, the lock would be made or held outside the folder: one found there is replaced.
            var lockFile = Path.Combine(folder, "game.lock");
            return PlainFile.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, replaceLink: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StoreFaults.Of(error, StoreFault.WriteFault) == StoreFault.InUse
                ? new CannotStartException($"Lantern Road is already running on the data folder {folder}.")
                {
                    TextId = Texts.RefusedRunning,
                    Place = folder,
                }
                : Refusal(folder, "cannot be used", Texts.RefusedFolderUsed, error);
        }
    }

    private static CannotStartException Refusal(string folder, string otherwise, int otherwiseTextId, Exception error)
    {
        var fault = StoreFaults.Of(error, StoreFault.WriteFault);
        if (fault is not (StoreFault.ReadOnly or StoreFault.DiskFull or StoreFault.ReadFault))
        {
            return new CannotStartException($"The data folder {folder} {otherwise} ({error.Message.TrimEnd('.')}).")
            {
                TextId = otherwiseTextId,
                Place = folder,
            };
        }
        return CannotStartException.Of(fault, folder, $"The data folder {folder} {fault.Words()} ({error.Message.TrimEnd('.')}).");
    }
}
