namespace Pelko.Game.Core;

/// <summary>Names the remote key of a tunable, under which it is also cached between launches.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class RemoteAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    public bool Cached { get; init; } = true;

    /// <summary>The least a number may be; one below it is refused.</summary>
    public int Least { get; init; }

    /// <summary>The most a number may be; one above it is refused.</summary>
    public int Most { get; init; } = int.MaxValue;
}
