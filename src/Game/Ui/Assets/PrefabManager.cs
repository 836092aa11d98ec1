using System.Globalization;
using System.Text.Json;

namespace LanternRoad.Ui;

/// <summary>The catalogue of templates, and the pools of the objects made from them. A template is a factory.</summary>
public sealed class PrefabManager : ScriptableBase<PrefabManager>, ISettingsAsset<PrefabManager>
{
    public const string KEY_Product = "Product";
    public const string Popup_GachaSelect = "Popup_GachaSelect";

    private readonly List<PrefabData> prefabData = [];
    private readonly List<VFXData> vfxData = [];
    private readonly Dictionary<string, Stack<Node>> _objectPool = [];
    private readonly Dictionary<Node, Routine> _pendingParks = [];

    /// <summary>The parent of every parked object; it outlives the scenes.</summary>
    public static Node objectPoolParent => field ??= Runtime.Current.Root.AddChild("ObjectPool");

    /// <summary>
    /// Reads the settings file: the effect kinds that it lists, in its order, each with its template. A name that is no
    /// kind, or a kind without a template, is left out.
    /// </summary>
    public static PrefabManager? Read(byte[] bytes)
    {
        var listed = JsonSerializer.Deserialize<Authored>(bytes)?.vfxData ?? [];
        var templates = EffectTemplates.All();
        var manager = new PrefabManager();
        foreach (var name in listed)
        {
            if (Enum.TryParse<VFX_Type>(name, out var kind) && templates.TryGetValue(kind, out var template))
                manager.vfxData.Add(new VFXData(kind, template));
            else
                Log.Info($"[PrefabManager] No effect template for {name}.");
        }
        return manager;
    }

    /// <summary>Reads the built settings file of <paramref name="contentDir"/> as <see cref="Read"/> would, without a game.</summary>
    /// <exception cref="DamagedContentException">The file is there but lists no effects as a settings file does.</exception>
    public static void Check(string contentDir)
    {
        var file = string.Format(CultureInfo.InvariantCulture, AddressFormat, nameof(PrefabManager)) + ".json";
        var path = Path.Combine(contentDir, file);
        if (!File.Exists(path))
            return;
        try
        {
            if (JsonSerializer.Deserialize<Authored>(File.ReadAllBytes(path))?.vfxData is null)
                throw new DamagedContentException(file, "it holds no list of effects");
        }
        catch (Exception error) when (DamagedContentException.IsDamage(error))
        {
            throw DamagedContentException.Of(file, error);
        }
    }

    /// <summary>Adds a template. The first of a key wins.</summary>
    public void Register(string key, Func<Node> template) => prefabData.Add(new PrefabData(key, template));

    public Steps InitPool()
    {
        _ = objectPoolParent;
        foreach (var template in prefabData)
            PoolOf(template.Name);
        yield return Wait.NextFrame;
    }

    /// <summary>Fills a pool ahead of need.</summary>
    public void AddInitPool(string poolKey, int count)
    {
        for (var i = 0; i < count && GetPrefabObject(poolKey) is { } template; i++)
            Park(poolKey, template());
    }

    /// <summary>A parked object, keeping its world pose, or else a new one; none for a key with neither.</summary>
    public T? GetPrefab<T>(string poolKey, Node? parent) where T : class
    {
        parent ??= SceneDirector.Active;
        while (_objectPool.TryGetValue(poolKey, out var pool) && pool.TryPop(out var parked))
        {
            if (!parked.Exists())
                continue;
            parked.SetParent(parent, keepWorldPose: true);
            parked.SetActive(true);
            return parked.Get<T>();
        }

        var made = GetPrefabObject(poolKey)?.Invoke();
        if (made?.Get<T>() is not { } component)
            return null;
        made.SetParent(parent);
        return component;
    }

    public Func<Node>? GetPrefabObject(string key) => prefabData.Find(template => template.Name == key)?.gameObject;

    public Func<EffectItem>? GetParticleObject(VFX_Type key) => vfxData.Find(template => template.key == key)?.particleItem;

    /// <summary>
    /// Gives an object back. It stays where it is until the next frame, and is parked once however often it is given.
    /// </summary>
    public void KillPrefab(string poolKey, Node? go)
    {
        if (go == null)
            return;

        PoolOf(poolKey);
        if (!_pendingParks.ContainsKey(go))
            _pendingParks[go] = CoroutineRunner.Run(ParkNextFrame(poolKey, go));
    }

    /// <summary>For an object that is wanted again in the frame in which it was given back.</summary>
    public void CancelPark(Node go)
    {
        if (_pendingParks.TryGetValue(go, out var park))
            park.Stop();
    }

    private Steps ParkNextFrame(string poolKey, Node go)
    {
        try
        {
            yield return Wait.NextFrame;
            if (go.Exists())
                Park(poolKey, go);
        }
        finally
        {
            _pendingParks.Remove(go);
        }
    }

    private void Park(string poolKey, Node go)
    {
        go.SetActive(false);
        go.SetParent(objectPoolParent);
        var pool = PoolOf(poolKey);
        if (!pool.Contains(go))
            pool.Push(go);
    }

    private Stack<Node> PoolOf(string key) => _objectPool.TryGetValue(key, out var pool) ? pool : _objectPool[key] = [];

    private sealed record Authored(List<string>? vfxData);

    /// <summary>An object template; its name is its pool key.</summary>
    public sealed record PrefabData(string Name, Func<Node> gameObject);

    /// <summary>The effect template of a kind.</summary>
    public sealed record VFXData(VFX_Type key, Func<EffectItem> particleItem);
}
