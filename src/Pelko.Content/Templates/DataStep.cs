/*
 * Emits typed assets from YAML settings and text documents from JSON files. The YAML's "type" is
 * looked up among the known asset types and decides what the rest of the settings is emitted as.
 * JSON is only checked, and its text is passed on as written.
 */
using System.Text.Json;

namespace Pelko.Content.Templates;

/// <summary>
/// Plain assets: each YAML file at the top of the folder that names its "type", and every JSON document.
/// </summary>
sealed class DataStep : ICompileStep
{
    public bool Extends => true;

    public void Run(CompileContext context)
    {
        context.ForEach(context.Sources("", ".yaml").Where(file => !file.Path.Contains('/')),
            file => EmitData(context, file));
        context.ForEach(context.Sources("", ".json"), file => EmitDocument(context, file));
    }

    static void EmitData(CompileContext context, SourceFile file)
    {
        var settings = file.ReadYaml();
        // A file without a type is skipped without an error.
        if (settings["type"] is not { } name)
            return;
        var type = context.Types.Require<IAsset>("type", name.Text, name.Place);
        // The type has done its work and must not reach the asset as one of its settings.
        settings["type"] = null;
        context.Emit(type.Name, file.Name, settings);
    }

    static void EmitDocument(CompileContext context, SourceFile file)
    {
        try
        {
            // The parsed document is thrown away at once; parsing serves to find errors.
            JsonDocument.Parse(file.Text).Dispose();
            context.Emit<TextDocument>(file.Name, new DataNode { ["text"] = file.Text }.At(file.Line(1)));
        }
        catch (JsonException exception)
        {
            context.Error(file.Line((int)(exception.LineNumber ?? 0) + 1), exception.Message);
        }
    }
}
