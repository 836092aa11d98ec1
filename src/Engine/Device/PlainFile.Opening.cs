using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace LanternRoad.Engine.Device;

/// <summary>
/// The one way that the game and its server open their files in the data folder. A look at a path before it is opened
/// cannot stop a link that is put there in the instant between the two, so on Linux and macOS the open itself refuses to
/// follow a link, a file is made only where there was none, and the file that was opened is then checked to be an
/// ordinary file, and the one that the path names. Windows, where no pipe or device can stand in a folder, is looked at
/// first and opened as it stands.
/// </summary>
static partial class PlainFile
{
    // The runtime's own flags for its open and lock calls, the same on every system but Windows.
    private const int ReadOnly = 0x0, WriteOnly = 0x1, ReadWrite = 0x2, CloseOnExec = 0x10, Create = 0x20, Exclusive = 0x40;
    private const int Truncate = 0x80, NoFollow = 0x200, OwnerReadWrite = 0x180;
    private const int SharedLock = 1, ExclusiveLock = 2, NoWait = 4;
    private const int NotPermitted = 1, NoEntry = 2, Denied = 13;

    /// <summary>How often a path that changes under the open is tried again: each change needs another program's work.</summary>
    private const int Tries = 8;

    /// <summary>
    /// Opens an ordinary file at <paramref name="path"/>, never through a link; one that has to be made is made for its
    /// owner alone. A link found there is taken away and the open tried again where <paramref name="replaceLink"/> says so,
    /// else refused. <see cref="FileShare.None"/> holds the file against every other open that asks for it, as the
    /// runtime's own does.
    /// </summary>
    /// <exception cref="RefusedFileException">Something other than an ordinary file is there, or a link that is not replaced.</exception>
    /// <exception cref="IOException">The file cannot be opened, or is held by another program.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, bool replaceLink = false)
    {
        if (OperatingSystem.IsWindows())
        {
            if (replaceLink)
                RemoveLink(path);
            Check(path, followLinks: false);
            return new FileStream(path, mode, access, share);
        }

        var flags = CloseOnExec | NoFollow | (access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite })
            | mode switch
            {
                FileMode.CreateNew => Create | Exclusive,
                FileMode.Create => Create | Truncate,
                FileMode.OpenOrCreate or FileMode.Append => Create,
                FileMode.Truncate => Truncate,
                _ => 0,
            };
        for (var attempt = 1; ; attempt++)
        {
            var handle = OpenHandle(path, flags);
            if (handle is null)
            {
                // Refused as a link: another may have been put there as soon as one is taken away, so the tries are counted.
                if (!replaceLink || attempt == Tries)
                    throw Refusal(path, ALink);
                RemoveLink(path);
                continue;
            }

            try
            {
                if (!IsAtPath(handle, path))
                {
                    // What was opened was moved away, or another file put in its place, before it could be looked at.
                    handle.Dispose();
                    if (attempt == Tries)
                        throw new IOException($"{path} kept changing while it was opened");
                    continue;
                }
                Lock(handle, path, share == FileShare.None ? ExclusiveLock : SharedLock);
                var stream = new FileStream(handle, access, bufferSize: 1);
                if (mode == FileMode.Append)
                    stream.Seek(0, SeekOrigin.End);
                return stream;
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }
    }

    /// <summary>
    /// Writes a file anew and then puts it in place of <paramref name="path"/>, so that a kill never leaves half of it: the
    /// draft is made by its own open, and the move replaces whatever stood at the path, a link among them, never writing
    /// through it.
    /// </summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        var draft = path + ".new";
        FileStream file;
        for (var attempt = 1; ; attempt++)
        {
            // A draft that a kill left, or anything put in its place, is taken away rather than written through or waited on.
            File.Delete(draft);
            try
            {
                file = Open(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                break;
            }
            catch (IOException) when (attempt < Tries)
            {
            }
        }

        using (file)
        {
            write(file);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Opens an ordinary file to read; a link is followed, since a read writes nothing, but what it opens is checked.</summary>
    private static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

        var handle = OpenHandle(path, ReadOnly | CloseOnExec) ?? throw Refusal(path, ALink);
        try
        {
            if (Kind(handle, path) is { } other)
                throw Refusal(path, other);
            Lock(handle, path, SharedLock);
            return new FileStream(handle, FileAccess.Read, bufferSize: 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>None where a link stood in the way of an open that does not follow one.</summary>
    private static SafeFileHandle? OpenHandle(string path, int flags)
    {
        var handle = SystemOpen(path, flags, OwnerReadWrite);
        if (!handle.IsInvalid)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if ((flags & NoFollow) != 0 && (error == (OperatingSystem.IsLinux() ? 40 : 62) || WhatElse(path, followLinks: false) == ALink))
            return null;
        var reason = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error switch
        {
            NotPermitted or Denied => new UnauthorizedAccessException(reason),
            NoEntry => new FileNotFoundException(reason, path),
            _ => new IOException(reason, error),
        };
    }

    /// <summary>What the open file is, where it is not an ordinary file.</summary>
    private static string? Kind(SafeFileHandle handle, string path) => KindOf(StatusOf(handle, path));

    /// <summary>Whether the open file is an ordinary file, and the very one that the path names now.</summary>
    /// <exception cref="RefusedFileException">It is something else.</exception>
    private static bool IsAtPath(SafeFileHandle handle, string path)
    {
        var opened = StatusOf(handle, path);
        if (KindOf(opened) is { } other)
            throw Refusal(path, other);
        var named = new Status();
        return LStat(path, ref named) == 0 && named.Device == opened.Device && named.Number == opened.Number;
    }

    private static Status StatusOf(SafeFileHandle handle, string path)
    {
        var status = new Status();
        if (FStat(handle, ref status) != 0)
            throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return status;
    }

    private static void Lock(SafeFileHandle handle, string path, int kind)
    {
        if (FLock(handle, kind | NoWait) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        throw new IOException($"{path} is held by another program: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>
    /// Whether <paramref name="path"/>, a link followed, leads to the very file that <paramref name="file"/> has open: what
    /// another program that opens files its own way is asked after its open. Always on Windows.
    /// </summary>
    public static bool IsSameFile(string path, FileStream file)
    {
        if (OperatingSystem.IsWindows())
            return true;
        var (named, opened) = (new Status(), StatusOf(file.SafeFileHandle, file.Name));
        return Stat(path, ref named) == 0 && named.Device == opened.Device && named.Number == opened.Number;
    }

    [DllImport(Native, EntryPoint = "SystemNative_Open", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern SafeFileHandle SystemOpen(string path, int flags, int mode);

    [DllImport(Native, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(SafeFileHandle handle, ref Status status);

    [DllImport(Native, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static extern int FLock(SafeFileHandle handle, int operation);
}
