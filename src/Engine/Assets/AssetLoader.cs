namespace LanternRoad.Engine.Assets;

/// <summary>
/// Loads a content file by its address, the path without its ending. The answer comes on the main thread in a later frame.
/// </summary>
public static class AssetLoader
{
    public static AssetLoad<T> LoadAssetAsync<T>(string address, Func<byte[], T?> read) where T : class
    {
        var load = new AssetLoad<T>();
        var file = FileOf(address);

        // Read beside the frame that is under way; the answer still comes at the start of the next one.
        var reading = Task.Run(() => Read(address, file, read));
        Runtime.Current.MainThread.Post(() => load.Complete(reading.GetAwaiter().GetResult()));
        return load;
    }

    /// <summary>None when nothing is at the address or it cannot be read.</summary>
    public static T? LoadAsset<T>(string address, Func<byte[], T?> read) where T : class => Read(address, FileOf(address), read);

    private static T? Read<T>(string address, string? file, Func<byte[], T?> read) where T : class
    {
        if (file is null)
        {
            Log.Info($"[Assets] Nothing at {address}.");
            return null;
        }

        try
        {
            return read(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
                                          or System.Text.Json.JsonException or InvalidOperationException)
        {
            Log.Info($"[Assets] {address} cannot be read: {error.Message}");
            return null;
        }
    }

    private static string? FileOf(string address)
    {
        var folder = Path.GetDirectoryName(Content.PathOf(address))!;
        var name = Path.GetFileName(address);
        return Directory.Exists(folder) && name.Length > 0
            ? Directory.EnumerateFiles(folder, $"{name}.*").Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
    }
}

/// <summary>A load under way; <see cref="Result"/> is none until it is done, and stays none if it failed.</summary>
public sealed class AssetLoad<T> : IWaitable where T : class
{
    public bool IsDone { get; private set; }
    public T? Result { get; private set; }

    internal void Complete(T? result)
    {
        Result = result;
        IsDone = true;
    }
}
