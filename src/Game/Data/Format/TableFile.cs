using System.Buffers.Binary;
using System.Text;

namespace LanternRoad.Data;

/// <summary>A table and its file: three 32-bit words (version, row count, reserved), then the rows back to back.</summary>
public abstract class TableFile(string name)
{
    public const int BuiltInStorage = 1;
    public const int CacheStorage = 2;

    /// <summary>The three words before the rows.</summary>
    private const int HeaderSize = 3 * sizeof(int);

    public string Name => name;

    public string ContentPath => $"Table/{name}.bytes";

    /// <summary>Where a downloaded copy would lie.</summary>
    public string? CachePath => Network_Data.TableCacheFolder is { } folder ? Path.Combine(folder, $"{name}.txt") : null;

    /// <summary>A missing file leaves the table empty; a damaged one throws.</summary>
    public void Load(byte[] buffer, bool InForceResources)
    {
        Clear();
        if (InForceResources || !PrefersCache())
            LoadFromResources(buffer);
        else
            LoadFromFile(buffer);
    }

    public bool LoadFromResources(byte[] buffer) => LoadAndClose(OpenBuiltIn(), buffer);

    /// <summary>
    /// A forced <see cref="Load"/> from the built-in file in <paramref name="contentDir"/>, which needs no game. The file is
    /// also held to what the content builder writes, a row count of 0 or more and nothing after the rows, since the game
    /// ships it: where that fails, the file is damaged.
    /// </summary>
    /// <exception cref="DamagedContentException">The file is damaged.</exception>
    public void LoadBuiltIn(string contentDir, byte[] buffer)
    {
        Clear();
        var path = Path.Combine(contentDir, ContentPath);
        if (!File.Exists(path))
            return;

        try
        {
            var file = File.ReadAllBytes(path);
            if (file.Length >= HeaderSize && BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(sizeof(int))) < 0)
                throw new InvalidDataException("its row count is below 0");
            using var bytes = new MemoryStream(file);
            LoadFromStream(new BinaryReader(bytes, Encoding.UTF8, leaveOpen: true), buffer);
            if (ClosesReader && bytes.Position != bytes.Length)
                throw new InvalidDataException($"{bytes.Length - bytes.Position} bytes follow its last row");
        }
        catch (Exception error) when (DamagedContentException.IsDamage(error))
        {
            throw DamagedContentException.Of(ContentPath, error);
        }
    }

    public bool LoadFromFile(byte[] buffer) => LoadAndClose(OpenCache(), buffer);

    /// <summary>Closes the reader once the rows are read, unless the table leaves that to its caller.</summary>
    public bool LoadFromStream(BinaryReader? fs, byte[] buffer)
    {
        if (fs == null)
            return false;

        _ = fs.ReadInt32();
        var rowCount = fs.ReadInt32();
        _ = fs.ReadInt32();
        var isRead = ReadRows(new CellReader(fs, buffer), rowCount);
        if (ClosesReader)
            fs.Dispose();
        return isRead;
    }

    /// <summary>The newer version of the built-in file and the cached copy, and which has it; built-in wins a tie.</summary>
    public int GetLastVersion(out int OutStorageType)
    {
        using var builtIn = OpenBuiltIn();
        using var cached = OpenCache();
        var builtInVersion = builtIn?.ReadInt32() ?? 0;
        var cachedVersion = cached?.ReadInt32() ?? 0;
        OutStorageType = builtInVersion < cachedVersion ? CacheStorage : BuiltInStorage;
        return Math.Max(builtInVersion, cachedVersion);
    }

    protected abstract bool ReadRows(CellReader cells, int rowCount);

    /// <summary>Whether <see cref="LoadFromStream"/> closes its reader when the rows are read.</summary>
    protected virtual bool ClosesReader => true;

    protected virtual void Clear()
    {
    }

    /// <summary>Whether a load that is not forced to the built-in file reads the cached copy.</summary>
    protected virtual bool PrefersCache() => true;

    protected bool CacheIsNewer()
    {
        GetLastVersion(out var storage);
        return storage == CacheStorage;
    }

    private bool LoadAndClose(BinaryReader? reader, byte[] buffer)
    {
        using (reader)
            return LoadFromStream(reader, buffer);
    }

    private BinaryReader? OpenBuiltIn() => Content.ReadBytes(ContentPath) is { } bytes ? new(new MemoryStream(bytes)) : null;

    private BinaryReader? OpenCache() => CachePath is { } path && PlainFile.ReadWhole(path) is { } bytes ? new(new MemoryStream(bytes)) : null;
}
