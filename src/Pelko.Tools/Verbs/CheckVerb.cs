using Pelko.Content.Pipeline;

namespace Pelko.Tools.Verbs;

sealed class CheckVerb() : Verb("check", "Compiles and checks all content, and lists the components that none uses")
{
    protected override bool Run()
    {
        var report = ContentCompiler.Check();
        report.WriteTo(Console.Out);
        return report.Errors.Count == 0;
    }
}
