/*
 * Reads an area's settings on construction and leaves its tile set until ReadTileSet is called
 * with a context that can find the art. ReadTileSet keeps the settings written under tiles, and
 * fills the Sprite and Sprite[] ones left out with pieces of the sheet that bear their names.
 */
using System.Text.Json;
using Pelko.Content.Art;

namespace Pelko.Content.Levels;

/// <summary>What the levels of one landscape share. Its tile set goes by its name.</summary>
sealed class Area
{
    const string DefaultBase = "level";

    readonly DataNode m_tiles;

    public Area(string name, DataNode written)
    {
        written.AllowOnly("base", "tiles", "roofed", "dressing");
        Name = name;
        // The default takes the place of the area's map, so it has a position in the file like a
        // written base.
        Base = written["base"] ?? ((DataNode)DefaultBase).At(written.Place);
        IsRoofed = written["roofed"]?.Flag ?? false;
        Dressing = [.. (written["dressing"]?.Items ?? []).Select(rule => new DressingRule(rule))];
        m_tiles = written.Require("tiles");
    }

    public string Name { get; }

    /// <summary>The key of the template that its levels inherit.</summary>
    public DataNode Base { get; }

    public bool IsRoofed { get; }

    public IReadOnlyList<DressingRule> Dressing { get; }

    /// <summary>Finds the pieces in the sheet by name: "wall", and its variants "wall-2", "wall-3" and so on.</summary>
    public DataNode ReadTileSet(CompileContext context)
    {
        var sheet = m_tiles.Require("sheet");
        var file = context.Sources("art", $"/{sheet.Text}.svg").FirstOrDefault()
            ?? throw sheet.Error($"there is no {sheet.Text}.svg under art");
        var sprites = SvgSheet.Read(file).Ids.Select(id => $"{sheet.Text}/{id}").ToHashSet();
        var set = m_tiles.CopyOfMap();
        // The sheet only says where to look for pieces, so it is cleared from the copy that is
        // returned.
        set["sheet"] = null;
        foreach (var setting in SettingField.Of(typeof(TileSet)))
        {
            // The setting's key turns into kebab case: a key "leftEdge" in a sheet "cave" looks
            // for "cave/left-edge".
            var piece = $"{sheet.Text}/{JsonNamingPolicy.KebabCaseLower.ConvertName(setting.Key)}";
            if (set[setting.Key] is not null || (setting.Type != typeof(Sprite) && setting.Type != typeof(Sprite[])))
                continue;
            // TakeWhile ends the endless sequence at the first gap: with "wall", "wall-2" and
            // "wall-4" in the sheet, only the first two are taken. Without the plain piece no
            // variant counts, and an optional setting stays unset.
            var variants = Variants(piece).TakeWhile(sprites.Contains);
            if (sprites.Contains(piece))
                set[setting.Key] = setting.Type.IsArray ? DataNode.Of(variants) : piece;
            else if (setting.Required)
                throw sheet.Error($"the tile set needs the sprite \"{piece}\"");
        }
        return set;
    }

    /// <summary>
    /// Yields the plain name first and then numbers from 2, without end, so callers must cut it
    /// off.
    /// </summary>
    static IEnumerable<string> Variants(string piece) =>
        Enumerable.InfiniteSequence(2, 1).Select(number => $"{piece}-{number}").Prepend(piece);
}
