namespace Pelko.Platform.Assets;

/// <summary>
/// The running world's assets, by key. An unknown key gives null and a log line; it is never used as a path.
/// </summary>
public sealed class AssetStore
{
    readonly AssetBinder m_binder;
    readonly List<AssetLoad> m_loads = [];
    readonly List<BundleOrder> m_orders = [];
    readonly BundleVersions m_versions = new();

    internal AssetStore(ContentLibrary library) =>
        m_binder = new(library, fault => Log.Error($"{fault.Place}: {fault.Message}"));

    static AssetStore Current => World.Current.Assets;

    static ContentLibrary Library => Current.m_binder.Library;

    /// <summary>Whether there is such an asset, resident or in a bundle. This logs nothing.</summary>
    public static bool Has<T>(string key) where T : IAsset => Library.Has(typeof(T).Name, key);

    public static IEnumerable<string> Keys<T>() where T : IAsset => Library.Keys(typeof(T).Name);

    /// <summary>A resident asset, at once. All who ask for one key share one object.</summary>
    public static T? Find<T>(string key) where T : class, IAsset
    {
        var asset = Current.m_binder.Find<T>(key);
        if (asset is null)
            Log.Warning($"There is no {typeof(T).Name} with the key \"{key}\".");
        return asset;
    }

    public static AssetLoad<T> Load<T>(string key) where T : class, IAsset => Current.Begin<T, T>(key, asset => asset);

    /// <summary>
    /// Loads a template and copies it with its local pose. If the parent is gone by then, it gives null.
    /// </summary>
    public static AssetLoad<SceneObject> Instantiate(string key, SceneObject? parent = null) =>
        Current.Begin<Template, SceneObject>(key, template =>
        {
            if (parent is { IsDoomed: true })
                return null;

            // A bundle's template is bound afresh for each load, so this one need not be kept.
            return IsResident(key) ? template.Root.Copy(parent) : template.Root.EnterScene(parent);
        });

    internal void Update()
    {
        // Callbacks may begin further loads, which join the end of these lists.
        for (var index = 0; index < m_orders.Count; index++)
            m_orders[index].Update(Clock.RealDelta);
        for (var index = 0; index < m_loads.Count; index++)
        {
            try
            {
                if (m_loads[index].IsDue)
                    m_loads[index].Finish();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, m_loads[index]);
            }
        }
        m_orders.RemoveAll(static order => order.IsDone);
        m_loads.RemoveAll(static load => load.IsDone);
    }

    static bool IsResident(string template) => Library.Find(nameof(Template), template) is not null;

    AssetLoad<TResult> Begin<T, TResult>(string key, Func<T, TResult?> make)
        where T : class, IAsset where TResult : class
    {
        var order = typeof(T) == typeof(Template) && !IsResident(key) ? Order(key) : null;
        var load = new AssetLoad<TResult>(order,
            () => (order is null ? Find<T>(key) : Unpack(key, order) as T) is { } asset ? make(asset) : null);
        m_loads.Add(load);
        return load;
    }

    BundleOrder? Order(string key)
    {
        if (m_binder.Find<BundleLocation>(key) is not { } location)
            return null;
        var order = new BundleOrder(location, Library.Locate(location.File), m_versions);
        m_orders.Add(order);
        if (Library.Types.Find<BundleProvider>(location.Provider) is { } provider)
            ((BundleProvider)Activator.CreateInstance(provider)!).Provide(order);
        else
            order.Fail($"There is no bundle provider \"{location.Provider}\".");
        return order;
    }

    Template? Unpack(string key, BundleOrder order)
    {
        if (order.Resource?.GetAssetBundle()?.Find(key) is not { } written)
        {
            Log.Warning($"Could not load \"{key}\": {order.Error ?? "its bundle is damaged."}");
            return null;
        }
        if (order.Location.Options is { } options)
            m_versions.Add(options.BundleName, options.Hash);
        return m_binder.BindTemplate(key, written);
    }
}
