namespace Pelko.Content.Templates;

/// <summary>Templates ship as they are written: inheritance is worked out when they are bound.</summary>
sealed class TemplateStep : ICompileStep
{
    public const string ScreenFolder = "screens";

    public bool Extends => true;

    public void Run(CompileContext context) => context.ForEach(
        [.. context.Sources("templates", ".yaml"), .. context.Sources(ScreenFolder, ".yaml")], file =>
        {
            foreach (var (key, template) in file.ReadYaml().Entries)
                context.Emit<Template>(key, template);
        });
}
