using System.Collections.Concurrent;
using System.Reflection;
using Pelko.Content.Templates;

namespace Pelko.Content.Checking;

/// <summary>Binds everything that a compilation has emitted, as the game would, and reports what is wrong.</summary>
sealed class ContentChecker
{
    readonly CompileContext m_context;
    readonly ContentLibrary m_library;
    readonly Dictionary<string, DataNode> m_levels;
    readonly ConcurrentDictionary<(string Kind, string Key), AssetFacts> m_facts = new();

    public ContentChecker(CompileContext context, ContentLibrary resident)
    {
        (m_context, m_levels) = (context, context.Bundled);

        // Levels can be named but not reached directly, just as in the game.
        m_library = resident.With(m_levels.Keys.Select(key => (nameof(BundleLocation), key, new DataNode())));
    }

    IEnumerable<(string Kind, string Key)> Screens => m_library.AllKeys.Where(asset => asset.Kind == nameof(Template)
        && m_library.Find(asset.Kind, asset.Key)!.Place.File?.StartsWith($"{TemplateStep.ScreenFolder}/") == true);

    public void Run()
    {
        var shared = NewBinder();
        foreach (var (kind, key, node) in m_context.Resident.OrderBy(asset => asset.Key, StringComparer.Ordinal))
        {
            if (m_library.Types.Find<IAsset>(kind) is { } type)
                Guard(node, () => shared.Find(type, key));
        }

        // A faulty template would be reported again for every place where a level has it.
        if (m_context.Errors.Count > 0)
            return;
        using var binders = new ThreadLocal<AssetBinder>(NewBinder);
        m_context.ForEach(m_levels,
            level => Guard(level.Value, () => binders.Value!.BindTemplate(level.Key, level.Value)));
        if (m_context.Errors.Count == 0)
            CheckTriggerKeys(shared);
    }

    public IReadOnlyList<string> UnusedComponents(Assembly game)
    {
        var roots = m_facts.Keys.Where(asset => asset.Kind != nameof(Template) || m_levels.ContainsKey(asset.Key));
        var components = m_library.Types.All<Component>().Where(type => type.Assembly == game).ToArray();
        var used = ReachedFrom([.. roots, .. Screens]).SelectMany(facts => facts.Classes)
            .Union(components.Where(type => type.IsDefined(typeof(AddedByCodeAttribute)))).ToArray();
        return
        [
            .. components.Where(type => !type.IsAbstract && !used.Any(type.IsAssignableFrom))
                .Select(type => type.Name).Order(StringComparer.Ordinal),
        ];
    }

    AssetBinder NewBinder() => new(m_library, fault => m_context.Error(fault.Place, fault.Message))
    {
        Layers = KnownLayers(),
        Inspect = asset => m_facts[(asset.Kind, asset.Key)] = new AssetInspection(m_context, m_library, asset).Run(),
    };

    /// <summary>The layers that the collision matrix declares; any will do where there is none.</summary>
    string[]? KnownLayers()
    {
        var binder = new AssetBinder(m_library, _ => { });
        var matrix = m_library.Keys(nameof(CollisionMatrix)).Select(binder.Find<CollisionMatrix>).FirstOrDefault();
        return matrix is null ? null : [Layer.Default.Name, .. matrix.Layers];
    }

    /// <summary>
    /// Hooks and rules are the game's own code, and may throw anything at settings they did not expect.
    /// </summary>
    void Guard(DataNode asset, Action bind)
    {
        try
        {
            m_context.Try(bind);
        }
        catch (Exception exception)
        {
            m_context.Error(asset.Place, exception.ToString().ReplaceLineEndings(" "));
        }
    }

    void CheckTriggerKeys(AssetBinder binder)
    {
        foreach (var level in m_levels.Keys.Select(key => (nameof(Template), key)))
        {
            var raised = KeysRaisedFrom([level]);
            if (m_facts[level].HeardKeys.TrueForAll(heard => raised.Contains(heard.Key)))
                continue;

            // Screens that were compiled earlier have not been looked at yet.
            foreach (var screen in Screens)
                binder.Find<Template>(screen.Key);
            raised.UnionWith(KeysRaisedFrom([.. Screens]));
            foreach (var (key, place) in m_facts[level].HeardKeys.Where(heard => !raised.Contains(heard.Key)))
            {
                var complaint = Spelling.Unknown("trigger key", key, raised);
                m_context.Error(place, $"heard but never raised in {level.key}: {complaint}");
            }
        }
    }

    HashSet<string> KeysRaisedFrom(HashSet<(string Kind, string Key)> assets) =>
        [.. ReachedFrom(assets).SelectMany(facts => facts.RaisedKeys)];

    /// <summary>The facts of these assets and of all that they lead to, short of other levels.</summary>
    IEnumerable<AssetFacts> ReachedFrom(HashSet<(string Kind, string Key)> reached)
    {
        Queue<(string, string)> waiting = new(reached);
        while (waiting.TryDequeue(out var asset))
        {
            if (!m_facts.TryGetValue(asset, out var facts))
                continue;
            yield return facts;
            foreach (var used in facts.Uses.Where(used => !m_levels.ContainsKey(used.Key) && reached.Add(used)))
                waiting.Enqueue(used);
        }
    }
}
