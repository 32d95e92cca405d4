/*
 * Runs the content compiler with its design rules on, prints the report and fails on errors or
 * design faults; the rest of the report is only for reading.
 */
using Pelko.Content.Pipeline;

namespace Pelko.Tools.Verbs;

sealed class CheckVerb() : Verb("check",
    "Compiles and checks all content, holds the levels to the rules of their design, and lists the components that none uses")
{
    protected override bool Run()
    {
        var report = ContentCompiler.Check(design: true);
        report.WriteTo(Console.Out);
        return report is { Errors: [], DesignFaults: [] };
    }
}
