/*
 * Builds one compiled skin for each pairing of a skin with a stage, and a bare sprite for each
 * part. A skin is a stack of layers, made of all it starts from and then the same for the stage,
 * and SpriteOf runs a part through the stack to find its picture. CompileOne keeps only what
 * differs from the bare figure. Finding a sprite also orders it from RigArt, so only pictures that
 * get this far are requested. The frame's parts must be complete before either public method is
 * called.
 */
namespace Pelko.Content.Rigs;

/// <summary>Works out which picture each part is in each skin.</summary>
sealed class SkinCompiler(DataNode settings, RigFrame frame, RigArt art)
{
    /// <summary>
    /// Skins and stages share one space of names for "from", so a stage can start from a skin. If
    /// both use a name, the stage is found.
    /// </summary>
    readonly DataNode m_skinsAndStages = Definitions.Overlay(settings["skins"], settings["stages"]);

    public DataNode CompileBareParts() =>
        DataNode.List(frame.Parts.Select((name, number) => Part(number, SpriteOf(name, []))));

    public DataNode CompileSkins()
    {
        // A blank stage joins the written ones, so that a rig without stages still gets its skins.
        // Names are joined: the skin "pirate" in the stage "Old" is "pirateOld". Entries that
        // begin with a dot are left out, but others can still start from them.
        var stages = Definitions.Overlay(new DataNode { [""] = new DataNode() }, settings["stages"]);
        return DataNode.List(
            from skin in settings["skins"]?.Entries ?? []
            where !skin.Key.StartsWith('.')
            from stage in stages.Entries
            where !stage.Key.StartsWith('.')
            select CompileOne(skin.Key + stage.Key, [.. Layers(skin.Value).Union(Layers(stage.Value))]));
    }

    static DataNode Part(int number, string? sprite) =>
        new() { ["number"] = number, ["sprite"] = sprite is null ? null : DataNode.Of(sprite) };

    static IEnumerable<DataNode> Listed(DataNode layer, string key) => layer[key]?.OneOrMany ?? [];

    static bool Lists(DataNode layer, string key, string part) => Listed(layer, key).Any(each => each.Text == part);

    List<DataNode> Layers(DataNode skin) => Definitions.Lineage(skin, m_skinsAndStages, "skin");

    DataNode CompileOne(string name, DataNode[] layers)
    {
        var pose = new CurveSet(frame);
        // Layers come in order from basic to special, so a later pose line replaces an earlier one
        // for the same number.
        foreach (var layer in layers)
        {
            Check(layer);
            foreach (var (line, value) in layer["pose"]?.Entries ?? [])
                pose.Add(line, value);
        }
        // Sprite keys are compared, so a recolouring that leaves a part as it was doesn't list it.
        // A part hidden by the skin is listed with a null sprite.
        var changed = frame.Parts.Index()
            .Select(part => (part.Index, Bare: SpriteOf(part.Item, []), Worn: SpriteOf(part.Item, layers)))
            .Where(part => part.Worn != part.Bare);
        return new DataNode
        {
            ["name"] = name,
            ["parts"] = DataNode.List(changed.Select(part => Part(part.Index, part.Worn))),
            ["pose"] = pose.ToNode(),
        };
    }

    void Check(DataNode layer)
    {
        layer.AllowOnly("from", "wear", "swap", "hide", "recolour", "keep", "pose");
        // Each piece of an id after the first is an outfit: "head.pirate.fire" offers "pirate" and
        // "fire".
        var outfits = art.Ids.SelectMany(id => id.Split('.').Skip(1)).ToArray();
        foreach (var outfit in Listed(layer, "wear"))
            Expect(outfit, outfit.Text, "outfit", outfits);
        foreach (var part in Listed(layer, "hide").Concat(Listed(layer, "keep")))
            Expect(part, part.Text, "part", frame.Parts);
        foreach (var (part, drawn) in layer["swap"]?.Entries ?? [])
        {
            // The left side of a swap is a part of the rig, and the right side must be the full id
            // of a drawing.
            Expect(drawn, part, "part", frame.Parts);
            Expect(drawn, drawn.Text, "part", art.Ids);
        }
        foreach (var (line, keys) in layer["pose"]?.Entries ?? [])
        {
            if (line.EndsWith(".part", StringComparison.Ordinal))
                throw keys.Error("a skin changes parts with \"swap\", not with \"pose\"");
        }

        static void Expect(DataNode where, string name, string what, IEnumerable<string> known)
        {
            if (!known.Contains(name))
                throw where.Error(Spelling.Unknown(what, name, known));
        }
    }

    string? SpriteOf(string part, DataNode[] layers)
    {
        // A part that has no drawing of its own starts as null, and an outfit or a swap can still
        // give it one.
        var drawn = art.Has(part) ? part : null;
        foreach (var layer in layers)
        {
            // "head.pirate.fire" suits a pirate better than "head.fire" does.
            foreach (var outfit in Listed(layer, "wear"))
                drawn = new[] { $"{drawn}.{outfit.Text}", $"{part}.{outfit.Text}" }.FirstOrDefault(art.Has) ?? drawn;
            // Within a layer, hiding beats a swap and a swap beats an outfit. Hiding isn't final:
            // a later layer can show the part again.
            drawn = Lists(layer, "hide", part) ? null : layer["swap"]?[part]?.Text ?? drawn;
        }
        // "keep" shields a part only from the recolouring of the layer that lists it; other layers
        // still paint it.
        var recolours = layers.Where(layer => !Lists(layer, "keep", part)).Select(layer => layer["recolour"]);
        return drawn is null ? null : art.Order(drawn, recolours.OfType<DataNode>());
    }
}
