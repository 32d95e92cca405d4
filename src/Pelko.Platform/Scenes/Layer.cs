/*
 * Hands out a small index for each layer name from one process-wide list that only grows, so an
 * index keeps its name. Index 0 is Default, the entry the list starts with.
 */
namespace Pelko.Platform.Scenes;

/// <summary>A named class of objects, by which collisions, probes and cameras choose what they see.</summary>
public readonly record struct Layer
{
    public const int Most = 64;

    static readonly List<string> s_names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public string Name => s_names[Index];

    public static Layer Named(string name)
    {
        lock (s_names)
        {
            var index = s_names.IndexOf(name);
            if (index >= 0)
                return new(index);
            // With 64 names the last index is 63, the highest bit of a LayerMask.
            if (s_names.Count == Most)
                throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
            s_names.Add(name);
            return new(s_names.Count - 1);
        }
    }

    public override string ToString() => Name;
}
