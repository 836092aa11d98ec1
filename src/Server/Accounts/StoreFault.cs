using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Accounts;

/// <summary>What is wrong with a store or the disk under it, in the words that a player is shown.</summary>
public enum StoreFault { Damaged, Foreign, InUse, ReadOnly, DiskFull, ReadFault, WriteFault, NotAFile, Link }

public static class StoreFaults
{
    // The system's error numbers, which .NET passes on as the HResult of an IOException on Linux and macOS.
    private const int WouldBlock = 11, NoSpace = 28, ReadOnlyDisk = 30, OverQuota = 122, MacOverQuota = 69;

    // The same on Windows.
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    private const int WriteProtected = unchecked((int)0x80070013), WindowsDiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The fault that <paramref name="error"/> names, or <paramref name="otherwise"/> when it names none.</summary>
    public static StoreFault Of(Exception error, StoreFault otherwise) => error switch
    {
        SqliteException { SqliteErrorCode: 5 or 6 } => StoreFault.InUse,
        SqliteException { SqliteErrorCode: 8 } => StoreFault.ReadOnly,
        SqliteException { SqliteErrorCode: 11 or 26 } => StoreFault.Damaged,
        SqliteException { SqliteErrorCode: 13 } => StoreFault.DiskFull,
        SqliteException { SqliteExtendedErrorCode: 266 or 522 } => StoreFault.ReadFault,
        SqliteException { SqliteErrorCode: 10 } => StoreFault.WriteFault,
        UnauthorizedAccessException => StoreFault.ReadOnly,
        IOException { HResult: WouldBlock or SharingViolation or LockViolation } => StoreFault.InUse,
        IOException { HResult: ReadOnlyDisk or WriteProtected } => StoreFault.ReadOnly,
        IOException { HResult: NoSpace or OverQuota or MacOverQuota or WindowsDiskFull or HandleDiskFull } => StoreFault.DiskFull,
        InvalidDataException => StoreFault.Damaged,
        _ => otherwise,
    };

    /// <summary>
    /// As <see cref="Of"/>, but an open or write that failed for no reason that the store gives is looked into: a disk
    /// that is full or read-only shows itself when a small file is made in <paramref name="folder"/>.
    /// </summary>
    public static StoreFault Diagnose(Exception error, string folder, StoreFault otherwise)
    {
        var fault = Of(error, otherwise);
        var isUnexplained = error is SqliteException { SqliteErrorCode: 14 } || fault == StoreFault.WriteFault;
        return isUnexplained && StoreFolder.WhyUnwritable(folder) is { } why ? Of(why, fault) : fault;
    }

    /// <summary>What follows the name of a file or folder in a line about the fault.</summary>
    public static string Words(this StoreFault fault) => fault switch
    {
        StoreFault.Damaged => "is damaged",
        StoreFault.Foreign => "is another program's database",
        StoreFault.InUse => "is in use by another server",
        StoreFault.ReadOnly => "is read-only",
        StoreFault.DiskFull => "is on a disk that is full",
        StoreFault.ReadFault => "cannot be read: the disk reports a read fault",
        StoreFault.NotAFile => "is not an ordinary file",
        StoreFault.Link => "is a link, not an ordinary file",
        _ => "cannot be written: the disk reports a write fault",
    };

    /// <summary>Whether the fault arose in reading rather than writing.</summary>
    public static bool IsInReading(this StoreFault fault) =>
        fault is StoreFault.Damaged or StoreFault.Foreign or StoreFault.ReadFault or StoreFault.NotAFile or StoreFault.Link;
}

/// <summary>A store that the server will not start on; the message names the file or folder and the fault, as in
/// "the store F is damaged (integrity check: ...)".</summary>
public sealed class StoreRefusedException(StoreFault fault, string place, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public StoreFault Fault { get; } = fault;

    /// <summary>The file or folder at fault.</summary>
    public string Place { get; } = place;
}
