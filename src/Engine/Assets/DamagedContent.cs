namespace LanternRoad.Engine.Assets;

/// <summary>
/// Files of the built content that were found damaged while the game plays, such as a picture's page or a clip: they are
/// read only when first needed, long after the start has checked all that it can. The game goes on without each, and
/// tells the player of it.
/// </summary>
public static class DamagedContent
{
    /// <summary>Raised on the main thread, once a file, when it is first found damaged.</summary>
    public static event Action<DamagedContentException>? Found
    {
        add => Runtime.Current.Service<Record>().Found += value;
        remove => Runtime.Current.Service<Record>().Found -= value;
    }

    /// <summary>Every file found damaged so far, in the order found.</summary>
    public static IReadOnlyList<DamagedContentException> All => Runtime.Current.Service<Record>().All;

    /// <summary>From any thread: the game hears of it at the start of the next frame.</summary>
    /// <param name="file">Its path in the built content, or its full path.</param>
    public static void Report(string file, string reason)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
            return;
        var contentDir = runtime.Host.ContentDir;
        var name = Path.IsPathRooted(file) && contentDir.Length > 0 ? Path.GetRelativePath(contentDir, file) : file;
        runtime.MainThread.Post(() =>
        {
            if (Runtime.CurrentOrNull == runtime)
                runtime.Service<Record>().Add(new DamagedContentException(name, reason), PathOf(name, contentDir));
        });
    }

    /// <summary>The full path of a damaged file of the content in <paramref name="contentDir"/>.</summary>
    public static string PathOf(string file, string contentDir) => Path.GetFullPath(Path.Combine(contentDir, file));

    private sealed class Record
    {
        private readonly List<DamagedContentException> _all = [];

        public event Action<DamagedContentException>? Found;

        public IReadOnlyList<DamagedContentException> All => _all;

        public void Add(DamagedContentException damage, string path)
        {
            if (_all.Exists(known => known.File == damage.File))
                return;
            _all.Add(damage);
            Log.Error($"The game's file {path} is damaged, and goes unused: {damage.Message}");
            Found?.Invoke(damage);
        }
    }
}
