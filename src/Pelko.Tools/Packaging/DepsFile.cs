using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Tools.Packaging;

/// <summary>The list of the files that a published program is made of, which the runtime reads as it starts.</summary>
static class DepsFile
{
    static readonly JsonSerializerOptions s_indented = new() { WriteIndented = true };

    /// <summary>Drops the files that publishing left out of the folder from its list.</summary>
    public static void DropMissing(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        var deps = JsonNode.Parse(File.ReadAllText(path))!;
        var libraries = deps["targets"]!.AsObject().SelectMany(target => target.Value!.AsObject());
        foreach (var files in libraries.SelectMany(library => new[] { "runtime", "native", "resources" }
            .Select(kind => library.Value?[kind]).OfType<JsonObject>()))
        {
            // A package's files are published beside the program, whatever their place in the package.
            foreach (var file in files.Select(file => file.Key).ToArray())
            {
                if (!File.Exists(Path.Combine(folder, file)) && !File.Exists(Path.Combine(folder, Path.GetFileName(file))))
                    files.Remove(file);
            }
        }
        File.WriteAllText(path, deps.ToJsonString(s_indented));
    }
}
