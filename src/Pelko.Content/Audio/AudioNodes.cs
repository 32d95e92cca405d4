/*
 * Adds readings to DataNode that check a value against a range or a set of names, and throw an
 * error raised from the node when it does not fit. Choice goes through Among, and so does Lineage
 * for each "like" it follows.
 */
namespace Pelko.Content.Audio;

/// <summary>The readings that recipes and scores share.</summary>
static class AudioNodes
{
    extension(DataNode node)
    {
        public string[] Words => node.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

        public float Within(float least, float most) =>
            node.Float >= least && node.Float <= most ? node.Float : throw node.Expected($"{least} to {most}");

        // Clamping leaves the vector unchanged only when both numbers are within the limits, which
        // are themselves allowed.
        public Vector2 PairWithin(float least, float most) =>
            node.Vector == Vector2.Clamp(node.Vector, new(least), new(most))
                ? node.Vector
                : throw node.Expected($"numbers from {least} to {most}");

        // Names match in lower case only.
        public T Choice<T>(string what) where T : struct, Enum =>
            node.Among(Enum.GetValues<T>().ToDictionary(each => each.ToString().ToLowerInvariant()), what);

        /// <summary>The entry that this node names.</summary>
        public T Among<T>(IReadOnlyDictionary<string, T> known, string what) =>
            known.TryGetValue(node.Text, out var found)
                ? found
                : throw node.Error(Spelling.Unknown(what, node.Text, known.Keys));

        /// <summary>This node and those that it is "like", the original first.</summary>
        public List<DataNode> Lineage(IReadOnlyDictionary<string, DataNode> known, string what)
        {
            List<DataNode> lineage = [node];
            // The first item is the oldest link found so far. If c is like b and b is like a, the
            // list grows from [c] to [b, c] to [a, b, c].
            while (lineage[0]["like"] is { } like)
            {
                var original = like.Among(known, what);
                // Without this check a circle of "like" would loop for ever.
                if (lineage.Contains(original))
                    throw like.Error($"the {what} \"{like.Text}\" is like itself");
                lineage.Insert(0, original);
            }
            return lineage;
        }
    }
}
