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
            // through a link, the lock would be made or held outside the folder.
            var lockFile = Path.Combine(directory, LockName);
            PlainFile.RemoveLink(lockFile);
            var opening = OwnerOnly.Opening(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FileStream(lockFile, opening);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refusal("the folder", directory, StoreFaults.Of(error, StoreFault.WriteFault), error);
        }
    }

    /// <summary>Whether <paramref name="path"/> holds no store yet: no file, or an empty one. A missing file is made empty.</summary>
    public static bool IsNew(string path)
    {
        try
        {
            using var file = new FileStream(path, OwnerOnly.Opening(FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            return file.Length == 0;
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
            using var probe = new FileStream(Path.Combine(directory, $"probe-{Guid.NewGuid():N}"),
                OwnerOnly.Opening(FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose));
            probe.WriteByte(0);
            probe.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    public static StoreRefusedException Refusal(string what, string place, StoreFault fault, Exception cause) =>
        new(fault, place, $"{what} {place} {fault.Words()} ({cause.Message.TrimEnd('.')}).", cause);
}
