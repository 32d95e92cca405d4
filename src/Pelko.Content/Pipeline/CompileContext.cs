using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Pelko.Content.Pipeline;

/// <summary>
/// What the steps of one compilation share: sources, errors, the cache and the output. Safe on any thread.
/// </summary>
public sealed partial class CompileContext(IEnumerable<SourceFile> sources, BuildCache? cache = null)
{
    static readonly Lazy<CompileContext> s_workingCopy =
        new(() => new(ContentCompiler.ReadSources(ContentCompiler.SourceFolder)));

    readonly SourceFile[] m_sources = [.. sources.OrderBy(file => file.Path, StringComparer.Ordinal)];
    readonly ConcurrentQueue<ContentError> m_errors = new();
    readonly ConcurrentDictionary<Type, Lazy<object>> m_shared = new();

    /// <summary>The compiled content that these sources extend, if they do.</summary>
    public ContentLibrary? Base { get; init; }

    public TypeCatalogue Types => (Base ?? ContentCompiler.Blank).Types;

    /// <summary>Each error once, in the order of files and lines.</summary>
    public IReadOnlyList<ContentError> Errors =>
    [
        .. m_errors.Distinct().OrderBy(error => error.Place.File, StringComparer.Ordinal)
            .ThenBy(error => error.Place.Line).ThenBy(error => error.Message, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The files anywhere under a folder with that ending, in order of path: <c>Sources("art", ".svg")</c>.
    /// </summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string ending) =>
    [
        .. m_sources.Where(file => file.Path.StartsWith(folder == "" ? "" : $"{folder}/", StringComparison.Ordinal)
            && file.Path.EndsWith(ending, StringComparison.Ordinal)),
    ];

    public SourceFile? Source(string path) => Array.Find(m_sources, file => file.Path == path);

    /// <summary>
    /// <see cref="Sources"/> that a step only consults, as a level does the legend. Where compiled content is being
    /// extended, the working copy's files are among them.
    /// </summary>
    public IEnumerable<SourceFile> Consult(string folder, string ending) => Base is null
        ? Sources(folder, ending)
        : Sources(folder, ending).UnionBy(s_workingCopy.Value.Sources(folder, ending), file => file.Path)
            .OrderBy(file => file.Path, StringComparer.Ordinal);

    public void Error(SourcePlace place, string message) => m_errors.Enqueue(new(place, message));

    /// <summary>Does the work; a <see cref="ContentException"/> ends it and becomes an error.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            Error(exception.Place, exception.Message);
        }
    }

    /// <summary>Tries the work on all items in parallel.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            item => Try(() => work(item)));

    /// <summary>This compilation's one instance of a class, through which a step hands work to a later stage.</summary>
    public T Shared<T>() where T : class, new() => (T)m_shared.GetOrAdd(typeof(T), _ => new(() => new T())).Value;

    /// <summary>
    /// The result of slow work, made again only when an input or the code in the caller's folder has changed. The work
    /// must emit nothing itself; a result that came with errors is not kept.
    /// </summary>
    public byte[] Cached(IEnumerable<string> inputs, Func<byte[]> make, [CallerFilePath] string codeFile = "")
    {
        if (cache is null)
            return make();
        var hash = BuildCache.Hash([Path.GetFileName(codeFile), BuildCache.HashOfCodeBeside(codeFile), .. inputs]);
        if (cache.Find(hash) is { } kept)
            return kept;
        var errorsBefore = m_errors.Count;
        var made = make();
        if (m_errors.Count == errorsBefore)
            cache.Keep(hash, made);
        return made;
    }

    /// <summary><see cref="Cached"/> for a tree, which may hold bytes too.</summary>
    public DataNode CachedNode(IEnumerable<string> inputs, Func<DataNode> make,
        [CallerFilePath] string codeFile = "") =>
        DataReader.Read(Cached(inputs, () => DataWriter.Write(make(), keepPlaces: true), codeFile));
}
