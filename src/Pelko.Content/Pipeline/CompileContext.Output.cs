using System.Collections.Concurrent;

namespace Pelko.Content.Pipeline;

public sealed partial class CompileContext
{
    readonly ConcurrentDictionary<(string Kind, string Key), DataNode> m_assets = new();
    readonly ConcurrentDictionary<string, bool> m_bundled = new();

    internal IEnumerable<(string Kind, string Key, DataNode Node)> Resident => m_assets
        .Where(each => each.Key.Kind != nameof(Template) || !m_bundled.ContainsKey(each.Key.Key))
        .Select(each => (each.Key.Kind, each.Key.Key, each.Value));

    internal Dictionary<string, DataNode> Bundled =>
        m_bundled.Keys.ToDictionary(key => key, key => Find<Template>(key)!);

    /// <summary>Adds an asset: the map of the settings of <typeparamref name="T"/>.</summary>
    public void Emit<T>(string key, DataNode settings) where T : IAsset => Emit(typeof(T).Name, key, settings);

    /// <param name="kind">The name of the asset's class.</param>
    public void Emit(string kind, string key, DataNode settings)
    {
        if (!m_assets.TryAdd((kind, key), settings))
            Error(settings.Place, $"the {kind} \"{key}\" is also defined at {m_assets[(kind, key)].Place}");
    }

    /// <summary>Adds a <see cref="Blob"/>, which other assets name by its key.</summary>
    public void EmitBlob(string key, byte[] bytes) => Emit<Blob>(key, bytes);

    /// <summary>Adds a template that ships in a bundle of its own, as a level or a board does.</summary>
    public void EmitBundle(string key, DataNode template)
    {
        m_bundled[key] = true;
        Emit<Template>(key, template);
    }

    /// <summary>An asset that an earlier stage has emitted.</summary>
    public DataNode? Find<T>(string key) where T : IAsset => Find(typeof(T).Name, key);

    public DataNode? Find(string kind, string key) => m_assets.GetValueOrDefault((kind, key)) ?? Base?.Find(kind, key);

    public IEnumerable<string> Keys(string kind) =>
        m_assets.Keys.Where(each => each.Kind == kind).Select(each => each.Key).Union(Base?.Keys(kind) ?? [])
            .Order(StringComparer.Ordinal);
}
