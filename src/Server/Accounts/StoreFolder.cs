using LanternRoad.Engine.Device;

namespace LanternRoad.Server.Accounts;

/// <summary>The folder of a store: made readable by its owner alone, and held by one server at a time.</summary>
internal static class StoreFolder
{
    private const string LockName = "server.lock";

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string directory)
    {
        try
        {
            OwnerOnly.MakeFolder(directory);

            // No sharing: a second server, alone or inside a game, fails to open the lock while this one holds it. Opened
            // through a link, the lock would be made or held outside the folder: one found there is replaced.
            var lockFile = Path.Combine(directory, LockName);
            return PlainFile.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, replaceLink: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal("the folder", directory, StoreFaults.Of(error, StoreFault.WriteFault), error);
        }
    }

    /// <summary>
    /// Opens the store's file, never through a link, to be held open while the store's own open follows; a missing file is
    /// made empty, so that the store's open never makes one.
    /// </summary>
    public static FileStream OpenStore(string path)
    {
        try
        {
            return PlainFile.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (RefusedFileException refused)
        {
            throw new StoreRefusedException(refused.IsLink ? StoreFault.Link : StoreFault.NotAFile, path, $"{refused.Message}.", refused);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal("the store", path, StoreFaults.Of(error, StoreFault.ReadFault), error);
        }
    }

    /// <summary>Whether a file can be made in the folder: what a store that cannot be opened is asked next.</summary>
    public static Exception? WhyUnwritable(string directory)
    {
        try
        {
            var path = Path.Combine(directory, $"probe-{Guid.NewGuid():N}");
            try
            {
                using var probe = PlainFile.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                probe.WriteByte(0);
                probe.Flush(flushToDisk: true);
                return null;
            }
            finally
            {
                File.Delete(path);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    public static StoreRefusedException Refusal(string what, string place, StoreFault fault, Exception cause) =>
        new(fault, place, $"{what} {place} {fault.Words()} ({cause.Message.TrimEnd('.')}).", cause);
}
