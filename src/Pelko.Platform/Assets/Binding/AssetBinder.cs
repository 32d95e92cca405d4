namespace Pelko.Platform.Assets;

/// <summary>
/// Turns a library's trees into objects, each asset once. The game and the checker both bind through this, so what
/// passes the build is what loads. A fault is reported and leaves its setting at the default.
/// </summary>
public sealed class AssetBinder(ContentLibrary library, Action<ContentException> report)
{
    readonly Dictionary<(string Kind, string Key), object> m_bound = [];

    public ContentLibrary Library => library;

    /// <summary>The layers that content may name; any, when null.</summary>
    public IReadOnlyCollection<string>? Layers { get; init; }

    /// <summary>Told of each asset once it is bound.</summary>
    public Action<BoundAsset>? Inspect { get; init; }

    internal TemplateResolver Resolver { get; } = new(library);

    public T? Find<T>(string key) where T : class, IAsset => (T?)Find(typeof(T), key);

    /// <summary>The resident asset of a class and key, or null.</summary>
    public object? Find(Type type, string key)
    {
        if (m_bound.TryGetValue((type.Name, key), out var bound))
            return bound;
        if (library.Find(type.Name, key) is not { } written)
            return null;
        if (type == typeof(Blob))
            return m_bound[(type.Name, key)] = new Blob(key, () => library.OpenBlob(written));

        // An asset is known before its settings are read, so that assets can refer to each other.
        return new Binding(this, type, key, written).Run(asset => m_bound[(type.Name, key)] = asset);
    }

    /// <summary>Binds a template that is not kept, such as a level out of its bundle.</summary>
    public Template BindTemplate(string key, DataNode written) =>
        (Template)new Binding(this, typeof(Template), key, written).Run(_ => { });

    internal void Report(ContentException fault) => report(fault);
}
