/*
 * Resolves what each animation starts from and folds that lineage into one node with a name, a
 * length, curves and events. Curves go through a CurveSet, which asks the shared RigFrame for
 * numbers, so compiling an animation can add parts to that frame. The frame's part list must
 * therefore be read after this has run.
 */
namespace Pelko.Content.Rigs;

/// <summary>Turns a rig's written animations into curves and events.</summary>
sealed class AnimationCompiler(CompileContext context, RigFrame frame)
{
    public DataNode Compile(DataNode? animations)
    {
        var compiled = DataNode.List();
        foreach (var (name, written) in animations?.Entries ?? [])
            context.Try(() => compiled.Add(CompileOne(name, Definitions.Lineage(written, animations!, "animation"))));
        return compiled;
    }

    static DataNode Events(DataNode? written) => DataNode.List(written is null or { IsNothing: true }
        ? []
        : KeyList.Read(written).Keys.Select(key => new DataNode { ["name"] = key.Value, ["at"] = key.Time }));

    DataNode CompileOne(string name, List<DataNode> lineage)
    {
        var curves = new CurveSet(frame);
        // The lineage runs from the most basic definition to the animation itself, so its own keys
        // replace inherited ones.
        foreach (var (key, value) in lineage.SelectMany(each => each.Entries))
        {
            if (key is not ("from" or "length" or "events"))
                curves.Add(key, value);
        }
        var length = Latest("length");
        // A missing length passes, because null compares as false, and becomes 1 below.
        if (length?.Float < 0)
            throw length.Expected("a length of 0 seconds or more");
        return new DataNode
        {
            ["name"] = name,
            ["length"] = length?.Float ?? 1,
            ["curves"] = curves.ToNode(),
            ["events"] = Events(Latest("events")),
        };

        // Events are taken whole from the last definition that has them, not merged like curves.
        DataNode? Latest(string key) => lineage.Select(each => each[key]).LastOrDefault(value => value is not null);
    }
}
