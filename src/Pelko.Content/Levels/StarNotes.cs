namespace Pelko.Content.Levels;

/// <summary>
/// What a level says of its stars beyond the star itself: its kind, the secret that keeps a hidden one and where that
/// secret's way in begins. The game reads none of it; the compiler keeps it as an asset of its own beside the level, as
/// a list of <c>{ template, section, at, star, secret, way }</c> under the level's key, with places in the world, for the tools that watch
/// how the stars are seen.
/// </summary>
public static class StarNotes
{
    /// <summary>The kind of asset, which no class of the game reads.</summary>
    public const string Kind = nameof(StarNotes);

    /// <summary>The keys of a placed object that are notes and not part of it.</summary>
    public static readonly string[] Keys = ["star", "secret", "way"];

    /// <summary>The note of an object that says anything of a star, or none.</summary>
    /// <param name="world">Where the object stands in the world.</param>
    internal static DataNode? Of(DataNode written, Section section, Vector2 world)
    {
        if (!Array.Exists(Keys, key => written[key] is not null))
            return null;
        var note = new DataNode
        {
            ["template"] = written.Require("template").Text,
            ["section"] = section.Name,
            ["at"] = world,
        };
        foreach (var key in Keys[..2])
        {
            if (written[key] is { } said)
                note[key] = said.Text;
        }
        if (written["way"] is { } way)
            note["way"] = section.Corner + CellOf(way) + new Vector2(0.5f);
        return note.At(written.Place);
    }

    static Vector2 CellOf(DataNode way) => way is { IsList: true, Items: [var x, var y] } && x.TryNumber(out var left)
        && y.TryNumber(out var bottom)
            ? new((float)left, (float)bottom)
            : throw way.Expected("[x, y]: the cell of the section, as for \"at\", where the way in to the hidden star begins");
}
