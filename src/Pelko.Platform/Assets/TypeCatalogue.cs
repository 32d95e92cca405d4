using System.Reflection;

namespace Pelko.Platform.Assets;

/// <summary>The classes that content may name: those of the platform and of the given assemblies.</summary>
public sealed class TypeCatalogue
{
    readonly ILookup<string, Type> m_byName;

    public TypeCatalogue(params IEnumerable<Assembly> assemblies)
    {
        Assemblies = [.. assemblies.Prepend(typeof(TypeCatalogue).Assembly).Distinct()];
        m_byName = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, ContainsGenericParameters: false })
            .ToLookup(type => type.Name);
    }

    public IReadOnlyList<Assembly> Assemblies { get; }

    public Type? Find<TBase>(string name) =>
        m_byName[name].LastOrDefault(static type => typeof(TBase).IsAssignableFrom(type));

    public IEnumerable<Type> All<TBase>() => m_byName.SelectMany(types => types).Where(typeof(TBase).IsAssignableFrom);

    /// <summary>The class of that name, or a complaint at the place where the name was written.</summary>
    public Type Require<TBase>(string what, string name, SourcePlace place) => Find<TBase>(name)
        ?? throw new ContentException(place, Spelling.Unknown(what, name, All<TBase>().Select(type => type.Name)));
}
