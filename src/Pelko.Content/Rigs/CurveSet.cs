/*
 * Collects keyed lines and resolves each to numbers of the pose: a node, a channel and a way to
 * read the values. Add splits the line, Meanings looks the target up in the frame, and KeyList
 * reads the keys with the reader it is given. ToNode then writes out what is left after all
 * replacements. Callers add the most basic lines first, since the last one wins.
 */
namespace Pelko.Content.Rigs;

/// <summary>Gathers "target.channel: keys" lines; a later one replaces an earlier one for the same number.</summary>
sealed class CurveSet(RigFrame frame)
{
    static readonly Dictionary<string, RigChannel> s_boneChannels = new()
    {
        ["x"] = RigChannel.X,
        ["y"] = RigChannel.Y,
        ["turn"] = RigChannel.Turn,
        ["scale"] = RigChannel.Scale,
        ["sx"] = RigChannel.ScaleX,
        ["sy"] = RigChannel.ScaleY,
        ["squash"] = RigChannel.Squash,
    };

    /// <summary>
    /// Replacing a curve keeps its first position, so the output order follows when a number was
    /// first keyed.
    /// </summary>
    readonly OrderedDictionary<(int Node, RigChannel Channel), KeyList> m_curves = [];

    public void Add(string line, DataNode written)
    {
        // The last dot divides the line, so a target may hold dots itself: "arm.left.turn" is the
        // channel "turn" of "arm.left".
        var dot = line.LastIndexOf('.');
        if (dot < 0)
            throw written.Error($"expected target.channel, found \"{line}\"");
        // One line can key several targets: "arm+leg.turn" gives the same keys to both.
        foreach (var target in line[..dot].Split('+', StringSplitOptions.TrimEntries))
        {
            foreach (var (node, channel, read) in Meanings(target, line[(dot + 1)..], written))
            {
                // The keys are read anew for each meaning, because a tint turns one list of words
                // into three curves of different numbers.
                var curve = KeyList.Read(written, read);
                // Part values are numbers of pictures, and a blend of two would name an unrelated
                // part, so these curves only step.
                m_curves[(node, channel)] = channel == RigChannel.Part ? Stepped(curve) : curve;
            }
        }
    }

    public DataNode ToNode() => DataNode.List(m_curves.Select(curve => new DataNode
    {
        ["node"] = curve.Key.Node,
        ["channel"] = DataNode.Of(curve.Key.Channel),
        ["keys"] = curve.Value.ToString(),
    }));

    static KeyList Stepped(KeyList list) =>
        list with { Keys = [.. list.Keys.Select(key => key with { Flow = KeyFlow.Step })] };

    /// <summary>
    /// The leading # is optional: "ff8800" and "#ff8800" give the same colour.
    /// </summary>
    static Color Tint(string word) => Color.TryParse($"#{word.TrimStart('#')}", out var color)
        ? color
        : throw new FormatException($"expected a colour as rrggbb, found \"{word}\"");

    /// <summary>The numbers of the pose that a line keys, each with the way to read its values.</summary>
    (int Node, RigChannel Channel, Func<string, float> Read)[] Meanings(string target, string name, DataNode where)
    {
        if (s_boneChannels.TryGetValue(name, out var channel))
        {
            // Drawings have y down and turn clockwise.
            var sign = channel is RigChannel.Y or RigChannel.Turn ? -1 : 1;
            // A written y of 5 is read as -5, while x and the scales keep their sign. These
            // channels take bones only; a slot's name is reported as an unknown bone.
            return [(frame.Bone(target, where), channel, word => sign * KeyList.Number(word))];
        }
        return name switch
        {
            "part" => [(frame.SlotNode(target, where), RigChannel.Part, word => frame.Part(word, where))],
            "alpha" => [(frame.SlotOrBoneNode(target, where), RigChannel.Alpha, KeyList.Number)],
            "tint" when frame.SlotOrBoneNode(target, where) is var node =>
            [
                (node, RigChannel.Red, word => Tint(word).R),
                (node, RigChannel.Green, word => Tint(word).G),
                (node, RigChannel.Blue, word => Tint(word).B),
            ],
            _ => throw where.Error(
                Spelling.Unknown("channel", name, [.. s_boneChannels.Keys, "part", "alpha", "tint"])),
        };
    }
}
