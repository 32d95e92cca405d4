namespace Pelko.Content.Checking;

/// <summary>What the checker keeps of one asset, for the rules that look at many together.</summary>
sealed class AssetFacts
{
    public HashSet<Type> Classes { get; } = [];

    public HashSet<(string Kind, string Key)> Uses { get; init; } = [];

    public HashSet<string> RaisedKeys { get; } = [];

    public List<(string Key, SourcePlace Place)> HeardKeys { get; } = [];
}
