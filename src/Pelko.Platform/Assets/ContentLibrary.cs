using System.Reflection;

namespace Pelko.Platform.Assets;

/// <summary>
/// Compiled content: a tree for each kind and key, read when first asked for. It never changes, so any number of worlds
/// and threads can share one.
/// </summary>
public sealed class ContentLibrary
{
    public const string PackFile = "assets.pack";

    static readonly Lazy<ContentLibrary> s_shipped = new(() => Open(Path.Combine(AppContext.BaseDirectory, "content")));

    readonly Dictionary<(string Kind, string Key), Lazy<DataNode>> m_assets;
    readonly string m_folder;

    ContentLibrary(string folder, TypeCatalogue types, Dictionary<(string, string), Lazy<DataNode>> assets) =>
        (m_folder, Types, m_assets) = (folder, types, assets);

    public static ContentLibrary Empty { get; } = new("", new(), []);

    /// <summary>The content beside the executable. Throws as <see cref="Open"/> does.</summary>
    public static ContentLibrary Shipped => s_shipped.Value;

    public TypeCatalogue Types { get; }

    public IEnumerable<(string Kind, string Key)> AllKeys => m_assets.Keys;

    /// <exception cref="IOException">The content is missing.</exception>
    /// <exception cref="InvalidDataException">The content is damaged.</exception>
    public static ContentLibrary Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, PackFile));
        var pack = Envelope.Open(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is damaged.");
        Dictionary<(string, string), Lazy<DataNode>> assets = [];
        foreach (var (kind, ofKind) in pack.Require("assets").Entries)
        {
            foreach (var (key, written) in ofKind.Entries)
                assets[(kind, key)] = new(() => DataReader.Read(written.Bytes));
        }
        var assemblies = pack.Require("assemblies").Items.Select(name => Assembly.Load(name.Text));
        return new(Path.GetDirectoryName(path)!, new(assemblies), assets);
    }

    /// <summary>
    /// The bytes of the <see cref="PackFile"/> from which <see cref="Open"/> reads this library again.
    /// </summary>
    public byte[] Pack()
    {
        var assets = new DataNode();
        foreach (var ((kind, key), node) in m_assets.OrderBy(each => $"{each.Key}", StringComparer.Ordinal))
        {
            // Templates keep their lines for the sake of errors in what inherits from them later.
            var ofKind = assets[kind] ??= new();
            ofKind[key] = DataWriter.Write(node.Value, keepPlaces: kind == nameof(Template));
        }
        var assemblies = DataNode.Of(Types.Assemblies.Select(assembly => assembly.GetName().Name));
        return Envelope.Seal(new() { ["assemblies"] = assemblies, ["assets"] = assets });
    }

    /// <summary>A library in which these assets are added, or take the place of those with their keys.</summary>
    public ContentLibrary With(params IEnumerable<(string Kind, string Key, DataNode Node)> assets)
    {
        Dictionary<(string, string), Lazy<DataNode>> all = new(m_assets);
        foreach (var (kind, key, node) in assets)
            all[(kind, key)] = new(node);
        return new(m_folder, Types, all);
    }

    /// <summary>A library whose content may name this assembly's classes too.</summary>
    public ContentLibrary WithTypesOf(Assembly assembly) =>
        Types.Assemblies.Contains(assembly) ? this : new(m_folder, new([.. Types.Assemblies, assembly]), m_assets);

    public DataNode? Find(string kind, string key) => m_assets.GetValueOrDefault((kind, key))?.Value;

    /// <summary>Whether there is such an asset, resident or in a bundle.</summary>
    public bool Has(string kind, string key) => m_assets.ContainsKey((kind, key))
        || kind == nameof(Template) && m_assets.ContainsKey((nameof(BundleLocation), key));

    public IEnumerable<string> Keys(string kind) =>
        m_assets.Keys.Select(each => each.Key).Where(key => Has(kind, key)).Distinct().Order(StringComparer.Ordinal);

    /// <summary>The full path of a file that the library itself names; a web address stays as it is.</summary>
    internal string Locate(string file) => WebRequest.IsRemote(file) ? file : Path.Combine(m_folder, file);

    /// <summary>A blob is its bytes while it is being compiled, and the name of its file afterwards.</summary>
    internal Stream OpenBlob(DataNode blob) =>
        blob.Kind == DataKind.Bytes ? new MemoryStream(blob.Bytes, writable: false) : File.OpenRead(Locate(blob.Text));
}
