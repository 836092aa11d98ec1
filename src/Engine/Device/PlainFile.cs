using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Device;

/// <summary>
/// Opens the player's files only where they are ordinary files: a pipe in their place would hold the game waiting for a
/// writer without a word, a device could be read without end, and a link could take a write outside the folder. Whatever
/// is found instead is left as it is. The server's store builds this file in as its own; the game's projects see it
/// through the engine, which makes it public.
/// </summary>
static partial class PlainFile
{
    /// <summary>Far larger than any file that the game writes whole, and small enough to read at once.</summary>
    public const int MaxWholeBytes = 16 << 20;

    // The file types as the runtime's own file calls report them, on every system but Windows.
    private const string Native = "libSystem.Native";
    private const int TypeMask = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, Link = 0xA000, Socket = 0xC000;
    private const string ALink = "a link";

    /// <summary>
    /// None where <paramref name="path"/> holds an ordinary file or nothing; else what is there instead, as "a pipe". A
    /// link counts as what it leads to, unless <paramref name="followLinks"/> is false.
    /// </summary>
    public static string? WhatElse(string path, bool followLinks = true)
    {
        if (OperatingSystem.IsWindows())
        {
            // No pipe or device can stand in a folder there: only a link or a folder can.
            FileSystemInfo entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
            {
                if (!followLinks)
                    return ALink;
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            }
            return Directory.Exists(entry.FullName) ? "a folder" : null;
        }

        // A path that cannot be looked at is left to the open, which says why.
        var status = new Status();
        var found = followLinks ? Stat(path, ref status) : LStat(path, ref status);
        return found != 0 ? null : KindOf(status);
    }

    private static string? KindOf(Status status) => (status.Mode & TypeMask) switch
    {
        Regular => null,
        Pipe => "a pipe",
        CharDevice or BlockDevice => "a device",
        Folder => "a folder",
        Link => ALink,
        Socket => "a socket",
        _ => "not a file",
    };

    /// <exception cref="RefusedFileException">Something other than an ordinary file or nothing is at <paramref name="path"/>.</exception>
    public static void Check(string path, bool followLinks = true)
    {
        if (WhatElse(path, followLinks) is { } other)
            throw Refusal(path, other);
    }

    private static RefusedFileException Refusal(string path, string other) =>
        new(path, $"{path} is {other}, not an ordinary file") { IsLink = other == ALink };

    /// <summary>
    /// Takes away a link at <paramref name="path"/>, never what it leads to, so that a file made there next is the
    /// folder's own. Anything else there is left as it is.
    /// </summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }

    /// <summary>The whole of an ordinary file; none where there is no file.</summary>
    /// <exception cref="RefusedFileException">Something else is there, or a file larger than <paramref name="maxBytes"/>.</exception>
    public static byte[]? ReadWhole(string path, int maxBytes = MaxWholeBytes)
    {
        if (!File.Exists(path))
            return null;
        Check(path);
        using var file = OpenToRead(path);
        if (file.Length > maxBytes)
            throw new RefusedFileException(path, $"{path} is too large to be read ({file.Length} bytes)") { IsTooLarge = true };
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Opens the end of an ordinary file to write, and makes one for its owner alone where there is none.</summary>
    /// <exception cref="RefusedFileException">Something else is there, a link among them: it is never written through.</exception>
    public static FileStream OpenToAppend(string path)
    {
        Check(path, followLinks: false);
        return Open(path, FileMode.Append, FileAccess.Write);
    }

    // The runtime's status record, as its file calls fill it in this version: flags and mode first, the device and the
    // number of the file further on. The rest is not read.
    [StructLayout(LayoutKind.Explicit, Size = 512)]
    private struct Status
    {
        [FieldOffset(0)]
        public int Flags;

        [FieldOffset(4)]
        public int Mode;

        [FieldOffset(88)]
        public long Device;

        [FieldOffset(104)]
        public long Number;
    }

    [DllImport(Native, EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    private static extern int Stat(string path, ref Status status);

    [DllImport(Native, EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi)]
    private static extern int LStat(string path, ref Status status);
}

/// <summary>A file of the player's that the game will not open, left as it was found.</summary>
sealed partial class RefusedFileException(string path, string message) : IOException(message)
{
    public string Path { get; } = path;

    /// <summary>An ordinary file, but too large to be the game's own.</summary>
    public bool IsTooLarge { get; init; }

    /// <summary>A link, which may lead anywhere, where links are not followed.</summary>
    public bool IsLink { get; init; }
}
