namespace LanternRoad.Engine.Assets;

/// <summary>Every picture of the built content, by name. A sheet's pixels are not read until something on it is drawn.</summary>
public static class Sprites
{
    /// <summary>All names, aliases included, in ordinal order.</summary>
    public static IReadOnlyList<string> Names => Current.Names;

    /// <summary>The first sheet index that could not be read, none when all could. The pictures on it are missing.</summary>
    public static DamagedContentException? Damage => Current.Damage;

    /// <summary>The names that <see cref="Get"/> was asked for in vain since the game started.</summary>
    public static IReadOnlyCollection<string> Missed => Current.Missed;

    private static (string ContentDir, Task<Catalogue> Reading)? _readBeforeAnyGame;

    private static Catalogue Current => Runtime.Current.Service<Shelf>().Catalogue;

    /// <summary>Reads the catalogue on a worker, for a host that has other work to do before the first picture is asked for.</summary>
    public static void ReadAhead() => Runtime.Current.Service<Shelf>().ReadAhead();

    /// <summary>
    /// Reads the catalogue of <paramref name="contentDir"/> on a worker before any game runs, for a host that opens its window
    /// meanwhile: the next game on that content takes it over at <see cref="ReadAhead"/>. The task ends with the reading.
    /// </summary>
    public static Task ReadBeforeAnyGame(string contentDir)
    {
        var reading = Task.Run(() => new Catalogue(contentDir));
        _readBeforeAnyGame = (contentDir, reading);
        return reading;
    }

    /// <summary>For a picture that may well not exist.</summary>
    public static Sprite? Find(string? name) => name is null ? null : Current.ByName.GetValueOrDefault(name);

    /// <summary>For a picture that ought to exist: a miss is logged, once a name. An empty name means no picture.</summary>
    public static Sprite? Get(string? name)
    {
        var sprite = Find(name);
        if (sprite is null && !string.IsNullOrEmpty(name) && Current.Missed.Add(name))
            Log.Warning($"Missing picture: {name}");
        return sprite;
    }

    /// <summary>The catalogue, read when first asked for unless it is being read ahead.</summary>
    private sealed class Shelf
    {
        private Task<Catalogue>? _reading;
        private Catalogue? _catalogue;

        public Catalogue Catalogue => _catalogue ??= _reading?.GetAwaiter().GetResult() ?? new Catalogue(ContentDir);

        private static string ContentDir => Runtime.Current.Host.ContentDir;

        public void ReadAhead()
        {
            if (_catalogue is not null || _reading is not null)
                return;
            var contentDir = ContentDir;
            if (_readBeforeAnyGame is { } early && early.ContentDir == contentDir)
                (_reading, _readBeforeAnyGame) = (early.Reading, null);
            else
                _reading = Task.Run(() => new Catalogue(contentDir));
        }
    }

    private sealed class Catalogue
    {
        public Catalogue(string contentDir)
        {
            foreach (var page in Entries(contentDir).GroupBy(entry => entry.Page))
            {
                var texture = Texture.FromContent(contentDir, page.Key.File, page.Key.Width, page.Key.Height);
                foreach (var (name, _, area, size, pivot, slice) in page)
                {
                    var region = new Rect(area.X, area.Y, area.Width, area.Height);
                    ByName[name] = new Sprite(name, texture, region, size, pivot, new Slice(slice.X, slice.Y, slice.Z, slice.W));
                }
            }

            // Sorted once, where the catalogue is read, rather than at each look through it.
            Names = [.. ByName.Keys.Order(StringComparer.Ordinal)];
        }

        public Dictionary<string, Sprite> ByName { get; } = [];
        public IReadOnlyList<string> Names { get; }
        public HashSet<string> Missed { get; } = [];
        public DamagedContentException? Damage { get; private set; }

        // A damaged index is left out whole, so that a game told of it can still draw the pictures of the others.
        private IEnumerable<SheetEntry> Entries(string contentDir)
        {
            foreach (var index in SheetEntry.IndexesIn(Path.Combine(contentDir, SheetEntry.Folder)))
            {
                List<SheetEntry> entries;
                try
                {
                    entries = SheetEntry.ReadIndex(index);
                }
                catch (DamagedContentException damage)
                {
                    Log.Warning($"The sheet {damage.File} cannot be read, and its pictures are missing: {damage.Message}");
                    Damage ??= damage;
                    continue;
                }
                foreach (var entry in entries)
                    yield return entry;
            }
        }
    }
}
