namespace LanternRoad.Core.Services;

/// <summary>The place of a local save file. Nothing writes or reads that file.</summary>
public sealed class JSON_Manager : PlacedService<JSON_Manager>
{
    /// <summary>None in a game without a data folder.</summary>
    public string? path { get; } = App.DataDir is { } folder ? Path.Combine(folder, "saved files", "data.json") : null;

    public void DeleteData()
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}

/// <summary>An entry of the local save file.</summary>
public sealed record JsonData(int id, string name)
{
    public JsonData() : this(0, "")
    {
    }
}
