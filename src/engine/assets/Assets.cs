namespace Tidemarch.Engine.Assets;

/// <summary>The catalogue of everything that is loaded by address. Loads end on a later frame, in the order asked.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Entry> s_entries = [];
    private static readonly Queue<(long Frame, IPendingLoad Load)> s_loads = new();
    private static readonly SortedSet<string> s_missing = new(StringComparer.Ordinal);

    public static IEnumerable<string> Addresses => s_entries.Keys;

    /// <summary>Addresses that were asked for and are not in the catalogue.</summary>
    public static IReadOnlyCollection<string> Missing => s_missing;

    /// <summary>Adds an asset that is made when it is first asked for.</summary>
    public static void Register(string address, Func<Asset> create, string? label = null)
    {
        if (!s_entries.TryAdd(address, new Entry(create, label)))
            throw new InvalidOperationException($"Two assets have the address '{address}'.");
    }

    public static void Register(Template template) => Register(template.Name, () => template);

    public static void RegisterTemplate(string address, Func<SceneObject> build) => Register(address, () => new Template(address, build));

    /// <summary>Adds every matching file below a folder, with its name less the extension as its address.</summary>
    public static void RegisterFiles(string folder, string pattern, Func<string, Asset> read, string? label = null)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Register(Path.GetFileNameWithoutExtension(file), () => read(file), label);
    }

    public static bool Contains(string address) => s_entries.ContainsKey(address);

    /// <summary>The blocking load, which templates use for their parts. Null on failure, which is logged as a load's is.</summary>
    public static T? Load<T>(string address)
        where T : Asset
    {
        // Directly rather than through an AssetLoad, which the battle would make and drop for every part it dresses.
        try
        {
            return Acquire<T>(address);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    public static AssetLoad<T> LoadAsync<T>(string address)
        where T : Asset => Enqueue(() => Acquire<T>(address));

    /// <summary>Loads all assets with a label, and fails if there is none.</summary>
    public static AssetLoad<IReadOnlyList<T>> LoadLabelAsync<T>(string label)
        where T : Asset => Enqueue<IReadOnlyList<T>>(() =>
    {
        var assets = s_entries.Where(entry => entry.Value.Label == label).Select(entry => Acquire<T>(entry.Key)).ToList();
        return assets.Count > 0 ? assets : throw new KeyNotFoundException($"No asset has the label '{label}'.");
    });

    /// <summary>Loads a template and instantiates it. Fails if the parent is destroyed meanwhile.</summary>
    public static AssetLoad<SceneObject> InstantiateAsync(string address, Transform? parent = null) => Enqueue(() =>
        parent is { Object.IsDestroyed: true }
            ? throw new InvalidOperationException($"The parent of '{address}' was destroyed while it loaded.")
            : Acquire<Template>(address).Instantiate(parent));

    /// <summary>Says that one holder is done. The asset stays usable, so releasing too often is harmless.</summary>
    public static void Release(Asset? asset)
    {
        if (asset is { Holders: > 0 })
            asset.Holders--;
    }

    /// <summary>Destroys an instance and releases its template.</summary>
    public static void ReleaseInstance(SceneObject? instance)
    {
        Release(instance?.Source);
        instance?.Destroy();
    }

    internal static void CompleteLoads()
    {
        while (s_loads.TryPeek(out var load) && load.Frame < Time.Frame)
            s_loads.Dequeue().Load.Complete();
    }

    private static AssetLoad<T> Enqueue<T>(Func<T> load)
        where T : class
    {
        var request = new AssetLoad<T>(load);
        s_loads.Enqueue((Time.Frame, request));
        return request;
    }

    private static T Acquire<T>(string address)
        where T : Asset
    {
        if (!s_entries.TryGetValue(address, out var entry))
        {
            s_missing.Add(address);
            throw new KeyNotFoundException($"No asset has the address '{address}'.");
        }
        entry.Asset ??= entry.Create();
        entry.Asset.Name = address;
        if (entry.Asset is not T asset)
            throw new InvalidCastException($"'{address}' is a {entry.Asset.GetType().Name}, not a {typeof(T).Name}.");
        asset.Holders++;
        return asset;
    }

    private sealed record Entry(Func<Asset> Create, string? Label)
    {
        public Asset? Asset { get; set; }
    }
}
