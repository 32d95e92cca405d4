/*
 * Gives the names in a rig their numbers and reports those it doesn't know. The constructor reads
 * the bones and then the slots, whose own parts are the first to be numbered. Afterwards, curves
 * look up nodes here, and each new part that they name joins the end of the list. The frame is
 * thus shared state that grows during compiling, and Parts is complete only when all curves that
 * key parts have been read.
 */
using System.Text.RegularExpressions;

namespace Pelko.Content.Rigs;

/// <summary>A rig's bones, slots and part names, and the numbers by which the compiled rig knows them.</summary>
sealed partial class RigFrame
{
    public const string NoPart = "none";

    const string Root = "root";

    readonly RigArt m_art;
    /// <summary>
    /// A bone's index is its compiled number. Root is there from the start as 0, even if the
    /// settings have no bones.
    /// </summary>
    readonly List<string> m_bones = [Root];
    readonly List<string> m_slots = [];
    readonly List<string> m_parts = [];

    public RigFrame(DataNode settings, RigArt art)
    {
        // The order matters: Part needs the art, and the slots need the full list of bones.
        m_art = art;
        var bones = settings["bones"]?.Entries ?? [];
        // All names go in before any bone is read, so that "aimsAt" can name a later bone. A
        // written root only sets root's own values and is not added twice.
        m_bones.AddRange(bones.Select(bone => bone.Key).Where(name => name != Root));
        Bones = DataNode.List(m_bones.Select(name => ReadBone(name, settings["bones"]?[name])));
        Slots = DataNode.List(settings.Require("slots").Items.Select(ReadSlot));
    }

    public DataNode Bones { get; }

    public DataNode Slots { get; }

    /// <summary>The names of the parts that slots and keys show, in the order of their numbers.</summary>
    public IReadOnlyList<string> Parts => m_parts;

    /// <summary>From a drawing's coordinates, where y points down, to the game's.</summary>
    public static Vector2 Upright(Vector2 point) => new(point.X, 0 - point.Y);

    public int Bone(string name, DataNode where) => m_bones.IndexOf(name) is var index and >= 0
        ? index
        : throw where.Error(Spelling.Unknown("bone", name, m_bones));

    /// <summary>Slots are numbered on after the bones.</summary>
    public int SlotNode(string name, DataNode where) => m_slots.IndexOf(name) is var index and >= 0
        ? m_bones.Count + index
        : throw where.Error(Spelling.Unknown("slot", name, m_slots));

    /// <summary>
    /// When a slot and a bone share a name, the slot is meant.
    /// </summary>
    public int SlotOrBoneNode(string name, DataNode where) =>
        m_slots.Contains(name) ? SlotNode(name, where)
        : m_bones.Contains(name) ? Bone(name, where)
        : throw where.Error(Spelling.Unknown("slot or bone", name, m_slots.Concat(m_bones)));

    /// <summary>The number of a part that is drawn, if only for a skin, or that is a slot's own.</summary>
    public int Part(string name, DataNode where)
    {
        if (name == NoPart)
            return RigData.NoPart;
        // The part "head" counts as drawn if only "head.pirate" exists, because a skin can still
        // show it.
        var isDrawn = m_art.Ids.Any(id => id == name || id.StartsWith($"{name}.", StringComparison.Ordinal));
        if (!isDrawn && !m_slots.Contains(name))
            throw where.Error(Spelling.Unknown("part", name, m_art.Ids));
        // A part gets the next free number when first asked for and keeps it, so the order of
        // calls decides the numbering.
        if (!m_parts.Contains(name))
            m_parts.Add(name);
        return m_parts.IndexOf(name);
    }

    /// <summary>
    /// All but the slot can be left out. "hat@head=cap+3,-2" is the slot hat on the bone head,
    /// showing cap, moved by 3 and -2 in the drawing's coordinates.
    /// </summary>
    [GeneratedRegex(@"^(?<slot>[\w.-]+)(@(?<bone>[\w.-]+))?(=(?<part>[\w.-]+))?"
        + @"(\+(?<x>-?\d*\.?\d+), ?(?<y>-?\d*\.?\d+))?$")]
    private static partial Regex SlotPattern();

    DataNode ReadBone(string name, DataNode? written)
    {
        // The short form [x, y] leaves the parent null, which below means root.
        var bone = written switch
        {
            null => new DataNode(),
            { IsMap: true } => written,
            { IsList: true, Items: [var x, var y, ..] and { Count: <= 3 } items } =>
                new DataNode { ["at"] = DataNode.List(x, y), ["parent"] = items.ElementAtOrDefault(2) },
            _ => throw written.Expected("[x, y], [x, y, parent] or { at, parent, aimsAt }"),
        };
        bone.AllowOnly("at", "parent", "aimsAt");
        var parent = bone["parent"] is { } named ? Bone(named.Text, named) : name == Root ? RigBoneData.None : 0;
        // A bone's number must be above its parent's, so bone 2 can hang on 0 or 1. This also
        // rules out loops and a bone that is its own parent.
        if (parent >= m_bones.IndexOf(name))
            throw written!.Error($"the bone \"{name}\" must come after its parent");
        return new DataNode
        {
            ["name"] = name,
            ["parent"] = parent,
            ["pivot"] = Upright(bone["at"]?.Vector ?? default),
            ["aimsAt"] = bone["aimsAt"] is { } aim ? Bone(aim.Text, aim) : RigBoneData.None,
        };
    }

    DataNode ReadSlot(DataNode written)
    {
        var match = SlotPattern().Match(written.Text);
        if (!match.Success)
            throw written.Expected("slot, slot@bone, slot@bone=part or slot@bone=part+x,y");
        var name = match.Groups["slot"].Value;
        if (m_slots.Contains(name))
            throw written.Error($"there are two slots \"{name}\"");
        // The name must be listed before Part is called below, which accepts an undrawn part only
        // if it is a slot's name.
        m_slots.Add(name);
        // A slot without a written bone hangs on the bone of its own name if there is one, and
        // otherwise on root. Without a written part it shows the part of its own name.
        return new DataNode
        {
            ["name"] = name,
            ["bone"] = Bone(Piece("bone", m_bones.Contains(name) ? name : Root), written),
            ["part"] = Part(Piece("part", name), written),
            ["offset"] = Upright(new(KeyList.Number(Piece("x", "0")), KeyList.Number(Piece("y", "0")))),
        };

        string Piece(string group, string otherwise) =>
            match.Groups[group] is { Success: true } found ? found.Value : otherwise;
    }
}
